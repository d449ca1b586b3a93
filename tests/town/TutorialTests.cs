/*
 * Checks when the tutorial's pointer holds the player to one button and when it gives way. The
 * game starts one unlock short of gear editing; UnlockGearEdit takes that step and closes the
 * dialogs that follow, which leaves the tutorial active.
 */
namespace Tarnix.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly TestGame game = new TestGame().AtLayer(FooterPnlCtrl.UNLOCK_CHAREDIT - 2).Start();

    MainViews Views => game.Views;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_follows_the_unlock_dialogs_and_ends_for_good_in_gear_edit()
    {
        UnlockGearEdit();
        Assert.False(game.CanReach(Views.loc.dngnEnterBtn));

        game.Open(MenuType.CHAREDIT);
        Assert.False(Views.tutorial.Active);

        game.Start();
        Assert.False(Views.tutorial.Active || Views.dialog.IsActive);
    }

    [Fact]
    public void Whatever_lies_over_the_footer_can_still_be_closed()
    {
        PlayerMgr.Inst.showMenuPnl(MenuType.SUMMON, 0);
        GameMgr.Inst.showSettingPnl();
        UnlockGearEdit();
        ViewMgr.Inst.showSimpleDialog("News", "");
        Views.advert.setPnl(isRewarded: false, _ => { });

        // Closes from the top down, since each panel covers the next.
        Array.ForEach([Views.advert.closeBtn, Views.simpleDialog.closeBtn, Views.settings.backBtn, Views.summon.closeBtn], game.Click);
        Assert.True(Views.tutorial.Active && game.CanReach(Views.footer.footerBtns[FooterPnlCtrl.GearIndex]));
    }

    [Fact]
    public void A_run_that_starts_without_the_pointer_can_be_played()
    {
        UnlockGearEdit();
        // Starts the run directly, because the pointer keeps the enter button out of reach.
        DngnMgr.Inst.startDngn(isHardMode: false);
        game.AwaitState(BtlState.BattleStart);

        Assert.True(game.CanReach(Views.battle.fleeBtn));
    }

    [Fact]
    public void It_does_not_insist_on_a_locked_button()
    {
        // Gear editing is still locked here, so the pointer would hold the player to a button that
        // cannot open anything.
        TutorialMgr.Inst.showTutorial(0);
        game.Host.Step();

        Assert.True(game.CanReach(Views.loc.dngnEnterBtn));
    }

    void UnlockGearEdit()
    {
        DngnMgr.Inst.unlockNextLoc();
        DngnMgr.Inst.checkTownDialog();
        // Several dialogs may follow one another, and the tutorial has to wait for the last.
        while (Views.dialog.IsActive)
        {
            Assert.False(Views.tutorial.Active);
            game.Click(Views.dialog.closeBtn);
        }

        Assert.True(Views.tutorial.Active);
    }
}
