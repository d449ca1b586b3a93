/*
 * Plays through buying stones in a running test game: a confirmed, a cancelled and a failing
 * purchase, then a scene reload and the review prompt. Each test starts the game, clicks as a
 * player would, and reads the labels, the toast or the stone counts. Buy takes the confirmed path
 * through the purchase sheet, while FaultyStore replaces the store and calls its listener back
 * directly. Both wallets begin at 7 and 0, and bought stones belong in the second number.
 */
namespace Tarnix.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TestGame game = ServiceSteps.InTown().Given(SaveKey.Stone, new[] { 7, 0 }).Given(SaveKey.GreenStone, new[] { 7, 0 });

    public enum Fault { NoConnection, Missing, Unavailable, Throws, WrongProduct }

    IapPnlCtrl Store => game.Views.store;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 5000, 0)]
    [InlineData(3, 135136, 0)]
    [InlineData(4, 0, 1000)]
    [InlineData(7, 0, 27028)]
    public void A_confirmed_pack_is_paid_stones_after_a_restart(int row, int red, int green)
    {
        game.Start();
        Buy(row);
        Assert.Equal("Thank You!", game.Views.dialog.titleText.Text);
        game.Click(game.Views.dialog.closeBtn);
        // One of red and green is zero in each row, so their sum is the amount bought and red > 0
        // picks the label; row 0 must end in 7[5000].
        Assert.EndsWith($"7[{red + green}]", (red > 0 ? Store.stoneText : Store.gStoneText).Text);
        game.Click(Store.backBtn);
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));

        // Starting again makes the counts come from the save, so stones credited only in memory
        // would fail the next check.
        game.Start();
        Assert.Equal([7, red, 7, green], [.. DataMgr.Inst.stoneNum, .. DataMgr.Inst.gStoneNum]);
    }

    [Fact]
    public void A_cancelled_purchase_credits_nothing()
    {
        game.Start().OpenStore();
        game.Click(Store.rows[1].buyBtn);
        game.Click(game.Views.purchaseSheet.cancelBtn);

        Assert.Equal("purchase failed.", game.Toast);
        AssertUsableAndUnpaid();
    }

    [Theory]
    [InlineData(Fault.NoConnection)]
    [InlineData(Fault.Missing)]
    [InlineData(Fault.Unavailable)]
    [InlineData(Fault.Throws)]
    [InlineData(Fault.WrongProduct)]
    public void A_faulty_store_leaves_the_screen_usable(Fault fault)
    {
        game.Using(options => options with { Store = new FaultyStore(fault) }).Start().OpenStore();
        game.Click(Store.rows[0].buyBtn);

        // A wrong product reaches ProcessPurchase under the id "unknown" and must bring up no
        // toast; the other four faults must report the failure.
        Assert.Equal(fault == Fault.WrongProduct ? null : "purchase failed.", game.Toast);
        AssertUsableAndUnpaid();
    }

    [Fact]
    public void The_store_serves_a_reloaded_scene_without_connecting_again()
    {
        game.Start().Host.App.LoadScene(SceneNames.Main);
        game.Host.Step(2);
        Assert.Equal(getLang("UI_StorePrice_2"), Store.rows[6].priceText.Text);

        Buy(6);
        game.Click(game.Views.dialog.closeBtn);
        Assert.True(game.CanReach(Store.backBtn));
        Assert.Equal("<sprite=26>7[13244]", Store.gStoneText.Text);
        Assert.Single(game.Logged, "OnInitialized done.");
    }

    [Fact]
    public void The_review_prompt_opens_the_games_page_only_when_asked_to()
    {
        var review = game.Start().Views.review;
        GameMgr.Inst.askForReview();
        game.Click(review.closeBtn);
        Assert.Empty(game.Host.OpenedUrls);

        GameMgr.Inst.askForReview();
        game.Click(review.reviewBtn);
        Assert.True(File.Exists(new Uri(Assert.Single(game.Host.OpenedUrls)).LocalPath));
        Assert.False(review.IsActive);
    }

    void Buy(int row)
    {
        game.OpenStore();
        game.Click(Store.rows[row].buyBtn);
        game.Click(game.Views.purchaseSheet.confirmBtn);
    }

    /// <summary>
    /// Compares the counts in memory with the starting 7 and 0, so a stray credit to either wallet
    /// fails.
    /// </summary>
    void AssertUsableAndUnpaid()
    {
        Assert.True(game.CanReach(Store.backBtn));
        Assert.Equal([7, 0, 7, 0], [.. DataMgr.Inst.stoneNum, .. DataMgr.Inst.gStoneNum]);
    }

    sealed class FaultyStore(Fault fault) : IStore
    {
        IStoreListener? listener;

        public void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds)
        {
            this.listener = listener;
            if (fault == Fault.NoConnection)
                listener.OnInitializeFailed("Offline");
            else
                listener.OnInitialized(this);
        }

        public Product? FindProduct(string id) => fault == Fault.Missing ? null : new Product(id, id, "1", IsAvailable: fault != Fault.Unavailable);

        /// <summary>
        /// For Throws the argument itself throws, so ProcessPurchase is not reached and the
        /// IOException leaves through this call. Initialize must have run first to set the
        /// listener.
        /// </summary>
        public void InitiatePurchase(Product product) =>
            listener!.ProcessPurchase(fault == Fault.Throws ? throw new IOException() : product with { Id = "unknown" });

        public void RestoreTransactions(Action<bool> onResult) => onResult(false);
    }
}
