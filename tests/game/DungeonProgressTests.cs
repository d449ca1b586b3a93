/*
 * Checks what finishing a dungeon or a ladder stage unlocks, pays and announces, and what the
 * layer picker offers afterwards. Rule cases call startArenaDngn or endDngn directly, and the
 * others click through the game from the title. Rewards and news are queued in townDialog, which
 * Announced flattens to text, while progress is read from the saved values. AtLayer and Given set
 * up that saved progress and therefore come before the start.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class DungeonProgressTests : IDisposable
{
    readonly TestGame game = new TestGame().WithStarters(Giant);

    static DngnMgr Dngn => DngnMgr.Inst;
    static string Announced => string.Join(", ", Dngn.townDialog.Select(da => $"{da.money}/{da.stone}/{da.gStone}/{da.eventID}"));
    LocPnlCtrl Picker => game.Views.loc;

    public void Dispose() => game.Dispose();

    // Each dialog is written as money/red stones/green stones/event.
    [Theory]
    [InlineData(0, "1000/500/0/0")]
    [InlineData(2, "3000/500/0/0, 0/0/0/20")]
    [InlineData(6, "7000/500/0/0, 0/0/0/0")]
    [InlineData(8, "9000/500/0/0, 0/0/300/0, 0/0/0/10")]
    [InlineData(13, "14000/500/0/0, 0/0/0/0")]
    [InlineData(41, "0/0/0/99")]
    public void The_newest_boss_brings_its_rewards_and_news_only_the_first_time(int layer, string dialogs)
    {
        game.AtLayer(layer).Start();
        Dngn.endDngn(win: true);
        // The second win on the same layer must add nothing to the queue.
        Dngn.endDngn(win: true);
        Assert.Equal(dialogs, Announced);
        // Layer 41 is the last: the unlocked number stops there, and winning it marks the game as
        // cleared.
        Assert.Equal((Math.Min(layer + 1, 41), layer == 41), ((int)game.Saved(SaveKey.UnlockedLoc)!, SaveMgr.Inst.IsGameCleared));
    }

    /// <summary>
    /// Stages count from 0, so the next one has the same number as the stages cleared. With 5
    /// cleared, winning stage 2 changes nothing. Stage 9 pays double on ladder 0 but not on ladder
    /// 1, where stage 11 pays double and brings event 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, "0/0/500/0")]
    [InlineData(0, 5, 2, 5, "")]
    [InlineData(0, 9, 9, 10, "0/0/1000/0")]
    [InlineData(1, 9, 9, 10, "0/0/500/0")]
    [InlineData(1, 11, 11, 12, "0/0/1000/100")]
    public void Only_a_ladders_next_stage_counts_and_pays(int ladder, int cleared, int stage, int clearedAfter, string dialogs)
    {
        string key = ladder == 0 ? SaveKey.ArenaStage : SaveKey.UndergroundStage;
        game.Given(key, cleared).Start();
        Dngn.startArenaDngn(ladder, stage);
        Dngn.endDngn(win: true);
        Assert.Equal((clearedAfter, dialogs), ((int)game.Saved(key)!, Announced));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ladder_stage_calls_its_own_boss_drops_nothing_and_returns_to_the_list(bool wins)
    {
        // The losing row gives the foes extreme health, attack and speed, so the party falls in
        // the first battle.
        game.WithDungeon("Arena0", wins ? Weakling : [9999, 9999, 0, 0, 0, 1_000_000]).With<DngnDB>("Dngn0", row => row with { menu = ["ARENA_0"] });
        game.StartFromTitle().Open(MenuType.ARENA);
        game.Click(game.Views.arena.arenaBtns[0]);
        Assert.Equal(wins ? ResultType.ArenaWin : ResultType.ArenaLose, game.AwaitResult());
        // Floor 4 means that three battles were won. Neither money nor exp comes from them.
        Assert.Equal((wins ? 4 : 1, 0, "0"), (Dngn.crntFloor, DataMgr.Inst.moneyNum, game.Views.result.expText.Text));

        game.Click(game.Views.result.okBtn);
        // A win queues a reward dialog, which has to be closed before the list can be reached
        // again. A loss queues none.
        if (wins)
            game.Click(game.Views.dialog.closeBtn);
        // Winning opens the next stage, so two buttons can be reached instead of one.
        Assert.Equal((wins ? 500 : 0, wins ? 2 : 1), (DataMgr.Inst.gStoneNum[0], game.Views.arena.arenaBtns.Count(game.CanReach)));
    }

    [Fact]
    public void A_hard_win_on_an_old_layer_is_remembered_and_announces_nothing()
    {
        game.AtLayer(14).Given(SaveKey.CrntLoc, 1).WithDungeon("Dngn1", Weakling).StartFromTitle().Click(Picker.hardBtn);
        game.CallBoss();
        // The raised level and health show that hard mode was applied to each enemy of the boss
        // battle.
        Assert.All(BattleMgr.Inst.crntEnemy, ea => Assert.Equal((21, 100), (ea.crntLv, ea.cHP)));
        game.AwaitResult();
        // A new start reads the flag back from the save and would also bring up a dialog that had
        // been left waiting.
        game.StartFromTitle();
        Assert.Equal((1, 1, false), (Dngn.hardFlag[1], Dngn.hardFlag.Sum(), game.Views.dialog.IsActive));
    }

    [Fact]
    public void A_start_refused_for_an_empty_party_changes_nothing()
    {
        // A party of six -1 entries is one with nobody in it.
        game.AtLayer(14).Given(SaveKey.Party, Enumerable.Repeat(-1, 6)).StartFromTitle().Click(Picker.hardBtn);
        Assert.Equal(getLang("UI_NoParty"), game.Toast);
        Dngn.startArenaDngn(1, 3);
        // Mode flags, music and battle state must be untouched, so a start has to check the party
        // before it sets any of them.
        Assert.Equal((false, false, Bgm.Town, BtlState.Wait), (Dngn.isHardMode, Dngn.isArena, AudioMgr.Inst.crntBgm, BattleMgr.Inst.crntState));
    }

    /// <summary>
    /// The lock takes the place of "&gt;" on the newest unlocked layer, except on 41, where no
    /// deeper layer follows. On layer 0 there is nothing to go back to.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "lock")]
    [InlineData(1, 3, "< >")]
    [InlineData(3, 5, "<< < > >>")]
    [InlineData(9, 9, "<< < lock sim")]
    [InlineData(41, 41, "<< < sim hard")]
    public void The_picker_offers_what_has_been_unlocked(int selected, int unlocked, string offered)
    {
        game.AtLayer(unlocked).Given(SaveKey.CrntLoc, selected).Start();
        (Node Node, string Name)[] controls =
            [(Picker.LLBtn, "<<"), (Picker.LBtn, "<"), (Picker.RBtn, ">"), (Picker.RRBtn, ">>"), (Picker.lockImg, "lock"), (Picker.skipBtn, "sim"), (Picker.hardBtn, "hard")];
        Assert.Equal(offered, string.Join(' ', controls.Where(control => control.Node.Active).Select(control => control.Name)));
    }

    /// <summary>
    /// The distance is divided by 40 and rounded to the nearest layer: 19 gives 0, 21 gives 1, and
    /// both 61 and 99 give 2. Starting from layer 2, a drag of 110 would reach 5 and one of -110
    /// would reach -1, so these are held to the unlocked layer and to 0.
    /// </summary>
    [Theory]
    [InlineData(9, 19, 2)]
    [InlineData(9, 21, 3)]
    [InlineData(9, 61, 4)]
    [InlineData(9, 99, 4)]
    [InlineData(3, 110, 3)]
    [InlineData(9, -110, 0)]
    public void Dragging_the_strip_left_goes_a_layer_deeper_every_40_units_and_saves_once(int unlocked, float left, int layer)
    {
        game.AtLayer(unlocked).Given(SaveKey.CrntLoc, 2).StartFromTitle();
        var from = Picker.LocImgContainerImg.Position;
        game.Host.Drag(from, from - new Vector2(left, 0));
        // Four layers share an area, and the displayed layer number starts at 1.
        Assert.Equal(($"Layer {layer + 1}", getLang("Area_" + layer / 4)), (Picker.layerText.Text, game.Views.header.areaText.Text));
        Assert.Equal(layer, (int)game.Saved(SaveKey.CrntLoc)!);
        // A save for each layer passed during the drag would be logged more than once.
        Assert.Single(game.Logged, "saveData:" + SaveKey.CrntLoc);
    }

    [Fact]
    public void A_neighbours_picture_selects_it_when_clicked_and_still_starts_a_drag()
    {
        game.AtLayer(5).Start().Click(Picker.prevLocBtn);
        Assert.Equal(4, DngnMgr.Inst.crntDngnID);
        game.Host.Run(0.2);
        // The pointer goes down on the picture itself, and 80 units to the right lead two layers
        // back, from 4 to 2.
        game.Host.Drag(Picker.prevLocBtn.Position, Picker.prevLocBtn.Position + new Vector2(80, 0));
        Assert.Equal(2, DngnMgr.Inst.crntDngnID);
    }
}
