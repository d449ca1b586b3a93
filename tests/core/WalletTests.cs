/*
 * Checks that the wallet's amounts stay right in memory, in the header and in the save files.
 * Tests put files in place with Given before Start, act through DataMgr, and then read the saved
 * value, the toast or a restarted game. The game field is not started at construction, because
 * each test has to prepare its own saves first.
 */
namespace Tarnix.Tests;

public sealed class WalletTests : IDisposable
{
    readonly TestGame game = new();

    static DataMgr Wallet => DataMgr.Inst;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Amounts read as free[paid], and the bracket goes when no paid stones are left: 10 and 5 less
    /// 7 uses up the 5 and then 2 free ones, leaving "8". In the last row the two together exceed
    /// int, so a plain int sum would wrongly refuse the purchase.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, true, "10[2]")]
    [InlineData(10, 5, 7, true, "8")]
    [InlineData(10, 5, 15, true, "0")]
    [InlineData(10, 5, 16, false, "10[5]")]
    [InlineData(int.MaxValue, int.MaxValue, 7, true, "2147483647[2147483640]")]
    public void Paid_stones_go_first_and_a_refusal_changes_nothing(int free, int paid, int cost, bool affordable, string left)
    {
        // Both kinds of stone begin with the same amounts, so each row tests the two spending
        // methods alike.
        game.Given(SaveKey.Stone, new[] { free, paid }).Given(SaveKey.GreenStone, new[] { free, paid }).Start();
        Assert.Equal(affordable, Wallet.cnsmStone(cost, withAlart: true, withUpdate: true));
        Assert.Equal(affordable ? null : getLang("UI_NotEnoughMagicStone"), game.Toast);
        Assert.Equal(affordable, Wallet.cnsmGreenStone(cost, withAlart: true, withUpdate: true));
        Assert.Equal(affordable ? null : getLang("UI_NotEnoughTimeStone"), game.Toast);
        Assert.Equal("<sprite=25>" + left, game.Views.header.stoneText.Text);

        // Starting again reads the files back, which shows that the payment was saved and not just
        // displayed.
        game.Start();
        Assert.Equal(("<sprite=25>" + left, "<sprite=26>" + left), (Wallet.getRedStoneNumStr(), Wallet.getGreenStoneNumStr()));
    }

    [Fact]
    public void Money_stops_at_the_maximum_and_can_be_spent_to_the_last_coin()
    {
        game.Given(SaveKey.Money, int.MaxValue).Start();
        Wallet.addMoney(1, withSave: true);
        Assert.True(Wallet.cnsmMoney(int.MaxValue, withAlart: true, withUpdate: true));
        Assert.False(Wallet.cnsmMoney(1, withAlart: false, withUpdate: true));
        // Spending the full maximum leaves 0, so the coin added at the limit was dropped without
        // wrapping. No toast appears because the refused purchase asked for no alert.
        Assert.Equal((0, null), ((int)game.Saved(SaveKey.Money)!, game.Toast));
    }

    [Fact]
    public void A_reward_paid_while_the_game_starts_is_added_to_the_saved_wallet()
    {
        // The reward falls due during start-up. Paid before the saved 500 was loaded, it would be
        // lost; 500 + 20 = 520 shows the right order.
        game.Given(SaveKey.Money, 500).Given(SaveKey.TownDialog, new[] { new { title = "Gift", money = 20 } }).Start();
        Assert.Equal(520, (int)game.Saved(SaveKey.Money)!);
    }

    [Fact]
    public void A_wallet_file_of_the_wrong_length_is_kept_and_the_player_is_told()
    {
        // One number where the wallet holds two: the game starts with the default stones and keeps
        // the old file's content under ".damaged".
        game.Given(SaveKey.Stone, new[] { 9000 }).Start();
        Assert.Equal([750, 0], Wallet.stoneNum);
        Assert.Equal(formatLang("UI_SaveDamaged", SaveKey.Stone), game.Toast);
        Assert.Contains("9000", File.ReadAllText(game.SavePath(SaveKey.Stone) + ".damaged"));
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void A_save_that_fails_is_toasted_and_play_goes_on()
    {
        game.Given(SaveKey.Money, 5).Start();
        // A directory in the place of the temporary file makes the write fail. The coin still
        // counts in memory (6), while the file keeps its old value (5).
        Directory.CreateDirectory(game.SavePath(SaveKey.Money) + ".tmp");
        Wallet.addMoney(1, withSave: true);
        Assert.Equal((6, 5, getLang("UI_SaveFailed")), (Wallet.moneyNum, (int)game.Saved(SaveKey.Money)!, game.Toast));
    }
}
