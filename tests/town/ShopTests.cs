/*
 * Tests a shop whose products, discounts and gaps are drawn from a saved seed, over which the
 * saved stock and discount of each slot are laid. The field sets up a town with one shop, two
 * equally priced wares and 1000 in money. A test adds its own saves and records first and then
 * calls Enter or EnterAndPick, because the game is started there. Refusals are read from the
 * toast.
 */
namespace Tarnix.Tests;

public sealed class ShopTests : IDisposable
{
    const int Funds = 1000;

    static readonly int[] FullShelves = [.. Enumerable.Repeat(ShopPnlCtrl.OnSale, ShopPnlCtrl.PRODUCT_COUNT)];

    readonly TestGame game = new TestGame().Offering("SHOP_0").Given(SaveKey.Money, Funds)
        .With<ShopDB>("SHOP0", row => row with { param0 = "Ware", param1 = 1 })
        .With("wareA", Records.AddOn() with { tag = "Ware", price = 125 })
        .With("wareB", Records.AddOn() with { tag = "Ware", price = 125 });

    ShopPnlCtrl Shop => game.Views.shop;

    /// <summary>
    /// Joins id, coefficient, stock and discount step of each slot, so comparing two strings
    /// notices a change in any of them.
    /// </summary>
    string Shelves => string.Join(' ', Shop.crntProductList.Select((ea, slot) => $"{ea.eqpID}/{ea.coef}/{Shop.stockNum[slot]}/{Shop.discount[slot]}"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stock_follows_the_seed_alone_and_leaves_the_generator_as_it_was()
    {
        game.Start();
        Assert.Equal(0, Dice.DrawsOf(() => game.Open(MenuType.SHOP)));
        string first = Shelves;

        // The restart runs on another game seed, so equal shelves cannot have come from the game's
        // general generator.
        game.Options = game.Options with { Seed = 2 };
        Enter();
        Assert.Equal(first, Shelves);
    }

    // A saved stock applies slot by slot to what its seed makes, so other draws would change players' shops under them.
    [Fact]
    public void A_seed_always_makes_the_same_shop()
    {
        game.Given(SaveKey.ShopSeed(0), 12345);
        Enter();

        // The expected values below are drawn from the same state in the order the shop draws
        // them: ten products, ten discounts, the gaps, then the first coefficient. Swapping two of
        // these lines would shift all later draws.
        Rand.State = 12345;
        Assert.Equal(Many.Of(10, _ => Rand.Range(0, 2) == 0 ? "wareA" : "wareB"), Shop.crntProductList.Select(ea => ea.eqpID));
        // A slot with a discount takes two draws and one without takes a single draw, so the
        // number of draws depends on the seed.
        Assert.Equal(Many.Of(10, _ => Rand.Value < 0.34f ? Rand.Range(1, 4) : 0), Shop.discount);
        // The number of gaps is drawn before their slots. A slot may be drawn twice, which leaves
        // fewer gaps than that number.
        var empty = Many.Of(Rand.Range(0, 7), _ => Rand.Range(0, 10));
        Assert.Equal(Many.Of(10, slot => !empty.Contains(slot)), Shop.productBtns.Select(btn => btn.Active));
        Assert.Equal(Rand.Range(0.8f, 1.2f), Shop.crntProductList[0].coef);
    }

    /// <summary>
    /// The total is the price less the cut as shown: 90% of 125 is 112.5, shown as 112, which
    /// leaves 13 to pay. At a price of 3 the cut of step 1 comes to nothing, so the shop announces
    /// no discount.
    /// </summary>
    [Theory]
    [InlineData(125, 0, "<#888>No Discount", "", 125)]
    [InlineData(125, 2, "60% Discount", "- 75", 50)]
    [InlineData(125, 3, "90% Discount", "- 112", 13)]
    [InlineData(3, 1, "<#888>No Discount", "", 3)]
    public void The_player_pays_the_total_that_is_shown(int price, int step, string label, string cut, int total)
    {
        // The seed decides which ware lies in slot 0, so both get the price.
        game.With<EqpDB>("wareA", row => row with { price = price }).With<EqpDB>("wareB", row => row with { price = price });
        game.Given(SaveKey.ShopDiscount(0), Enumerable.Repeat(step, ShopPnlCtrl.PRODUCT_COUNT));
        EnterAndPick();
        Assert.Equal((label, cut, $"{total}"), (Shop.discountLabelText.Text, Shop.discountText.Text, Shop.totalText.Text));

        game.Click(Shop.doBuyBtn);
        Assert.Equal(Funds - total, DataMgr.Inst.moneyNum);
        Assert.Equal(("0", "", "0"), (Shop.priceText.Text, Shop.discountText.Text, Shop.totalText.Text));
    }

    [Fact]
    public void A_sold_product_cannot_be_bought_again()
    {
        EnterAndPick();
        game.Click(Shop.doBuyBtn);
        // The first purchase cleared the selection, so this click must not buy a second piece.
        game.Click(Shop.doBuyBtn);
        Assert.True(Assert.Single(InvMgr.Inst.eqpList).isNew);

        Enter();
        game.Click(Shop.productBtns[0]);
        Assert.Equal(getLang("UI_NoVideoAd"), game.Toast);
        game.Click(Shop.doBuyBtn);
        Assert.Equal(Shop.crntProductList[0].coef, Assert.Single(InvMgr.Inst.eqpList).coef);
    }

    [Theory]
    [InlineData(1, false, "UI_NotEnoughMoney")]
    [InlineData(Funds, true, "UI_InventoryIsFull")]
    public void A_refused_purchase_changes_nothing(int money, bool isFull, string refusal)
    {
        game.Given(SaveKey.Money, money);
        EnterAndPick();
        // This fills the inventory of the running game, so it has to come after the start.
        if (isFull)
            Towns.FillInventory("wareA");
        var before = (Shelves, InvMgr.Inst.eqpList.Count, money);

        game.Click(Shop.doBuyBtn);
        Assert.Equal(getLang(refusal), game.Toast);
        Assert.Equal(before, (Shelves, InvMgr.Inst.eqpList.Count, DataMgr.Inst.moneyNum));
    }

    [Fact]
    public void Fresh_stock_costs_red_stones_and_stays_after_a_restart()
    {
        // A reroll takes 100 stones: 199 pay for one and leave 99, one too few for the second.
        game.Given(SaveKey.Stone, new[] { 199, 0 });
        EnterAndPick();
        // The purchase leaves a sold slot behind, which the reroll has to replace.
        game.Click(Shop.doBuyBtn);
        game.Click(Shop.rerollBtn);
        string fresh = Shelves;
        Assert.InRange(Shop.seed, 10000, 99999);
        Assert.DoesNotContain(ShopPnlCtrl.Sold, Shop.stockNum);

        Enter();
        game.Click(Shop.rerollBtn);
        Assert.Equal((getLang("UI_NotEnoughMagicStone"), fresh, 99), (game.Toast, Shelves, DataMgr.Inst.stoneNum.Sum()));
    }

    [Fact]
    public void Impossible_saved_stock_and_discounts_are_brought_into_range()
    {
        // The last Prepend comes first, so the stock begins 7, -9 and the discounts 50, -1. Each
        // is cut to the nearest end of its range.
        game.Given(SaveKey.ShopStock(0), FullShelves.Skip(2).Prepend(-9).Prepend(7)).Given(SaveKey.ShopDiscount(0), FullShelves.Skip(2).Prepend(-1).Prepend(50));
        Enter();

        Assert.Equal([ShopPnlCtrl.OnSale, ShopPnlCtrl.NoProduct], Shop.stockNum[..2]);
        Assert.Equal([3, 0], Shop.discount[..2]);
    }

    /// <summary>
    /// SHOP_0 looks for a tag that no ware has, and SHOP_77 is a level for which no record is
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("SHOP_0")]
    [InlineData("SHOP_77")]
    public void A_shop_with_nothing_to_sell_stays_shut(string facility)
    {
        game.Offering(facility).With<ShopDB>("SHOP0", row => row with { param0 = "Nothing" });
        Enter();

        Assert.Equal((false, getLang("UI_NoVideoAd"), getLang("Area_0")), (Shop.IsActive, game.Toast, game.Views.header.areaText.Text));
    }

    void Enter() => game.Start().Open(MenuType.SHOP);

    /// <summary>
    /// The seed may leave slot 0 empty, so the saved stock puts all slots on sale before the game
    /// starts.
    /// </summary>
    void EnterAndPick()
    {
        game.Given(SaveKey.ShopStock(0), FullShelves);
        Enter();
        game.Click(Shop.productBtns[0]);
    }
}
