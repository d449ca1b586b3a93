/*
 * Clicks through the debug menu of a hosted game and checks what its actions leave in the
 * managers, in the saved values and on disk. The constructor turns the Debug option on before a
 * test starts the game, because the menu is put in the scene only with that option. The page
 * button steps from closed to TEST, to DEBUG and back to closed, so a test opens the right page
 * first and then lets press find an action by the label it shows.
 */
namespace Tarnix.Tests;

public sealed class DebugMenuTests : IDisposable
{
    readonly TestGame game = new();

    public DebugMenuTests() => game.Options = game.Options with { Debug = true };

    static DebugMgr Menu => DebugMgr.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_is_absent_unless_asked_for()
    {
        // The constructor has already set Debug, so it must be taken back before Start reads the
        // options.
        game.Options = game.Options with { Debug = false };
        Assert.Null(game.Start().Host.App.Scene.Find<DebugMgr>());
    }

    [Fact]
    public void Plus_cycles_the_pages_and_every_button_of_a_page_can_be_reached()
    {
        game.Start();
        foreach (var (title, count) in new[] { ("TEST", 20), ("DEBUG", 2) })
        {
            // The count is of buttons that a click can reach, so one that is covered by another
            // fails the test even if it exists.
            game.Click(Menu.pageBtn);
            Assert.Equal((title, count), (Menu.pageTitle.Text, Menu.actionBtns.Count(game.CanReach)));
        }

        game.Click(Menu.pageBtn);
        Assert.False(Menu.pageTitle.ActiveInHierarchy);
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
    }

    [Fact]
    public void Every_test_action_runs_in_town_and_in_battle()
    {
        game.Start().Embark();
        pressAll();
        game.Start();
        pressAll();

        void pressAll()
        {
            game.Click(Menu.pageBtn);
            Menu.actionBtns.ForEach(game.Click);
            // Two more seconds let the routines that the actions started run on, so that their
            // late errors are counted too.
            game.Host.Run(2);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void Progress_and_gifts_survive_a_restart()
    {
        game.AtLayer(2).Given(SaveKey.Money, 5).Start().Click(Menu.pageBtn);
        press("お金", "すべて アンロック", "[済]クリア", "地下闘技場、最後だけ未クリアにする");
        game.Start();
        // Read after a restart, so the values come from the saves: 5 given plus a gift of 100,000
        // makes 100,005.
        Assert.Equal((100_005, 41, true), (DataMgr.Inst.moneyNum, DngnMgr.Inst.unlockedDngnID, SaveMgr.Inst.IsGameCleared));
        Assert.Equal(11, (int)game.Saved(SaveKey.UndergroundStage)!);

        game.Click(Menu.pageBtn);
        press("次 アンロック");
        Assert.Equal(41, (int)game.Saved(SaveKey.UnlockedLoc)!);
        // Unlocking at 41 stays at 41. The lock is no single step back, since 40 and up again
        // would give 41 and not 3.
        press("次 ロック", "次 アンロック", "[未]クリア");
        Assert.Equal((3, false), ((int)game.Saved(SaveKey.UnlockedLoc)!, SaveMgr.Inst.IsGameCleared));
    }

    [Fact]
    public void The_speed_button_renames_itself_and_a_wipe_is_not_undone_by_the_quit()
    {
        game.Given(SaveKey.Money, 5).Start().Click(Menu.pageBtn);
        game.Click(Menu.pageBtn);
        press("Spd x1");
        Assert.Equal(3, Time.Scale);
        // Finding this label already proves the renaming, as press fails when no button shows it.
        press("Spd x3");
        Assert.Equal(1, Time.Scale);

        press("データ削除");
        Assert.Equal(0, game.Host.App.ExitCode);
        // Quitting must not write the money still in memory back over the wiped save.
        game.Host.App.NotifyQuit();
        Assert.Null(game.Saved(SaveKey.Money));
    }

    [Fact]
    public void An_action_without_a_name_shows_its_method()
    {
        game.Start();
        Menu.setTest(Menu.captureScreen, "");
        game.Click(Menu.pageBtn);
        press("captureScreen");
        Assert.Matches(@"screenShot\d{10}\.png$", Assert.Single(Directory.GetFiles(game.DataDir, "*.png")));
    }

    [Fact]
    public void The_paging_prototype_wraps_and_hides_the_buttons_it_has_no_strings_for()
    {
        game.Start();
        // Twelve strings in pages of five make 5, 5 and 2, so going left from the first page lands
        // on the third with two buttons.
        var pager = new InventoryImpl(pageSize: 5);
        pager.strList.AddRange(Many.Of(12, i => "item" + i));
        game.Host.App.Scene.Add(pager);
        game.Click(pager.LBtn);
        Assert.Equal(("3 / 3", 2), (pager.pageText.Text, pager.testBtns.Count(button => button.Active)));
        game.Click(pager.RBtn);
        Assert.Equal(("1 / 3", 5), (pager.pageText.Text, pager.testBtns.Count(button => button.Active)));
    }

    [Fact]
    public void A_gift_made_while_a_paused_victory_holds_the_saves_lands_at_once()
    {
        game.WithStarters(Records.Giant).WithDungeon("Dngn0", Records.Weakling).Start().Embark();
        game.CallBoss();
        game.AwaitState(BtlState.DngnEnd);
        game.Click(game.Views.battle.pauseBtn);
        game.Click(Menu.pageBtn);
        press("お金");
        Assert.True(game.Host.App.Data.IsHeld);
        // Parsed from the file itself, because a value read through the game could come from
        // memory while the saves are held.
        var onDisk = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(game.SavePath(SaveKey.Money)))![SaveKey.Money]!;
        Assert.Equal(DataMgr.Inst.moneyNum, (int)onDisk);
    }

    /// <summary>
    /// Single throws when no button or more than one has the label, so a wrong page or a doubled
    /// name fails here.
    /// </summary>
    void press(params string[] labels) => Array.ForEach(labels, label => game.Click(Menu.actionBtns.Single(button => button.Text == label)));
}
