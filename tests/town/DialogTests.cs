/*
 * Plays the town's dialogs: rewards paid as they show, events that open other screens, and the
 * ending. Tests fill the queue in DngnMgr.townDialog through Hand or an unlock, or write it as a
 * save file with Given before the start. A repeated game.Start() cuts the running host off like a
 * crash, so what shows afterwards comes from the disk. The ending has a path of its own:
 * ReachEnding unlocks past the last layer, and WatchFade waits until the ending can be clicked.
 */
namespace Tarnix.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestGame game = new TestGame().Start();

    DialogPnlCtrl Dialog => game.Views.dialog;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_is_listed_and_paid_once_when_its_dialog_shows()
    {
        // The check at the end adds 500 to this count, so the test does not depend on how many
        // stones a new game has.
        int stones = DataMgr.Inst.stoneNum.Sum();
        Hand(new("First", "Hello") { money = 8000, stone = 500, isNewLayer = true }, new("Second", "Again") { gStone = 300 });
        Assert.Equal("Hello\n<sprite=24>+ 8000\n<sprite=25>+ 500", Dialog.msgText.Text);
        Assert.True(game.Views.loc.newText.Active);
        // The second entry's 300 are still unpaid while it waits, since a reward is paid when its
        // dialog shows and not when it is queued.
        Assert.Equal(0, DataMgr.Inst.gStoneNum.Sum());

        // The first dialog was never closed, yet the next one shows: an entry has left the saved
        // queue once it is on screen.
        game.Start();
        Assert.Equal("Again\n<sprite=26>+ 300", Dialog.msgText.Text);

        // With the queue used up, one more start must add nothing: the 8000 and 500 of the first
        // entry and the 300 of the second are each counted once.
        game.Start();
        Assert.False(Dialog.IsActive);
        Assert.Equal((8000, stones + 500, 300), (DataMgr.Inst.moneyNum, DataMgr.Inst.stoneNum.Sum(), DataMgr.Inst.gStoneNum.Sum()));
    }

    [Fact]
    public void A_waiting_dialog_shows_in_the_language_of_the_game_that_shows_it()
    {
        // One name per language, such as Ninth-ja and Ninth-en, makes the text itself tell which
        // language it was built in.
        game.With<DngnDB>("Dngn9", layer => layer with { name = [.. Enum.GetValues<LangType>().Select(lang => $"Ninth-{lang}")] });
        game.In(LangType.ja).AtLayer(DngnMgr.BATTLE_SIM_UNLOCK - 1).Start();
        // The unlock only queues its dialogs here. Without a call to checkTownDialog they are
        // still waiting when the restart switches to English.
        DngnMgr.Inst.unlockNextLoc();

        game.In(LangType.en).Start();
        Assert.Equal("New Layer", Dialog.titleText.Text);
        Assert.Equal($"<size=120%>Ninth-en</size>\n{getLang("UI_IsUnlocked")}\n<sprite=24>+ 9000\n<sprite=25>+ 500", Dialog.msgText.Text);
        game.Click(Dialog.closeBtn);
        Assert.Equal(getLang("UI_NewFeature"), Dialog.titleText.Text);
        Assert.Equal(formatLang("UI_FeatureUnlocked", $"<size=120%>{getLang("UI_SkipBattle")}</size>") + "\n<sprite=26>+ 300", Dialog.msgText.Text);
    }

    [Fact]
    public void A_dialog_saved_as_its_texts_shows_them_as_they_were()
    {
        // With plain title and msg and no localTitle or localMsg, the Japanese texts stay as they
        // are in an English game. The reward line is still added from gStone.
        var saved = new { title = "新機能", msg = "模擬戦", money = 0, stone = 0, gStone = 300, isNewLayer = false, eventID = 0, isNotDialog = false };
        game.Given(SaveKey.TownDialog, new[] { saved }).In(LangType.en).Start();
        Assert.Equal(("新機能", "模擬戦\n<sprite=26>+ 300"), (Dialog.titleText.Text, Dialog.msgText.Text));
    }

    [Fact]
    public void A_damaged_text_of_a_waiting_dialog_shows_as_it_is()
    {
        // The title asks for two arguments and has one, so its pattern shows unfilled. The
        // message's only argument is null and becomes empty text, with the reward line still below
        // it.
        var damaged = new
        {
            title = "",
            msg = "",
            gStone = 300,
            localTitle = new { text = "{0} and {1}", args = new[] { new { text = "one" } } },
            localMsg = new { text = "{0}", args = new object?[] { null } },
        };
        game.Given(SaveKey.TownDialog, new[] { damaged }).In(LangType.en).Start();
        Assert.Equal(("{0} and {1}", "\n<sprite=26>+ 300"), (Dialog.titleText.Text, Dialog.msgText.Text));
    }

    [Fact]
    public void The_review_prompt_holds_back_the_rest_until_the_next_return_to_town()
    {
        // The middle entry opens the review panel in place of a dialog, and closing that panel
        // does not bring up the last entry.
        Hand(new("First", ""), new() { isNotDialog = true, eventID = DialogAttr.ReviewEvent }, new("Last", ""));
        game.Click(Dialog.closeBtn);
        game.Click(game.Views.review.closeBtn);
        Assert.False(Dialog.IsActive);

        DngnMgr.Inst.backToTown(withInterAd: false);
        Assert.Equal((true, "Last"), (Dialog.IsActive, Dialog.titleText.Text));
    }

    [Fact]
    public void A_direct_dialog_waits_behind_a_queued_one_and_leaves_its_event_alone()
    {
        Hand(new DialogAttr("Complete!", "") { eventID = DialogAttr.ThanksEvent });
        ViewMgr.Inst.showDialog("Direct", "");
        Assert.Equal("Complete!", Dialog.titleText.Text);

        game.Click(Dialog.closeBtn);
        Assert.Equal("Direct", Dialog.titleText.Text);
        game.Click(Dialog.closeBtn);
        // Click fails on a hidden or covered button, so this also proves that the queued entry's
        // event opened its screen although a direct dialog came in between.
        game.Click(game.Views.complete.closeBtn);
        Assert.False(game.Views.complete.IsActive);

        game.Start();
        Assert.False(Dialog.IsActive);
    }

    [Fact]
    public void The_ending_flashes_once_and_returns_to_town_with_two_dialogs()
    {
        ReachEnding();
        var ending = game.Views.ending;
        foreach (string page in DBMgr.Inst.getEndingTalk())
        {
            Assert.Equal(page, ending.msgText.Text);
            game.Click(ending.fullBtn);
        }

        Assert.False(game.CanReach(ending.fullBtn));
        // The button is out of reach after the last page, so the advance is called directly. An
        // extra one must not upset the ending that is already running out.
        ending.nextEvent();
        game.Host.Run(7.1);

        Assert.Equal([getLang("UI_UnlockUnderground"), getLang("UI_UnlockVendor")], ReadAll());
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
    }

    [Fact]
    public void A_crash_brings_the_ending_back_only_until_its_flash_has_started()
    {
        ReachEnding();
        game.Start();
        WatchFade();
        while (!game.Views.endingFlash.Active)
            game.Click(game.Views.ending.fullBtn);

        // The flash is under way but not over at this cut. The restart must go on to the two town
        // dialogs and not replay the ending.
        game.Start();
        Assert.Equal([getLang("UI_UnlockUnderground"), getLang("UI_UnlockVendor")], ReadAll());
    }

    /// <summary>
    /// Queues every entry before the one check, so the first shows and the others wait behind it.
    /// </summary>
    static void Hand(params DialogAttr[] entries)
    {
        Array.ForEach(entries, DngnMgr.Inst.townDialog.Enqueue);
        DngnMgr.Inst.checkTownDialog();
    }

    void ReachEnding()
    {
        // No layer follows the last one, so the unlock below leads to the ending's dialog.
        game.AtLayer(DngnMgr.LastLayer).Start();
        DngnMgr.Inst.unlockNextLoc();
        DngnMgr.Inst.checkTownDialog();
        WatchFade();
    }

    /// <summary>
    /// Closes the dialog that leads into the ending, so after a restart it passes only if that
    /// dialog has come back. The ending must still be inactive after 3.8 seconds and gets up to 3
    /// more to become clickable.
    /// </summary>
    void WatchFade()
    {
        game.Click(Dialog.closeBtn);
        game.Host.Run(3.8);
        Assert.False(game.Views.ending.IsActive);
        game.Host.RunUntil(() => game.CanReach(game.Views.ending.fullBtn), limitSeconds: 3);
    }

    /// <summary>
    /// Runs lazily: each text is handed out before the click that closes its dialog, so the dialogs
    /// close only as the caller enumerates.
    /// </summary>
    IEnumerable<string> ReadAll()
    {
        for (; Dialog.IsActive; game.Click(Dialog.closeBtn))
            yield return Dialog.msgText.Text;
    }
}
