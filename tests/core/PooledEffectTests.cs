/*
 * Checks that popups, effects, notices, loot, toasts and fades last as long as they should, that
 * pooled ones are used again, and that a crowd of notices stays readable. xUnit builds a new
 * instance for each test, so the field starts a fresh game and Dispose ends it. Tests create
 * things through EntityMgr or ViewMgr and then step the host. The helpers at the end measure the
 * outcome: how long a node was active, how long each notice was fully shown, and which notices
 * cover a node.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class PooledEffectTests : IDisposable
{
    readonly TestGame game = new TestGame().Start();

    static EntityMgr Entities => EntityMgr.Inst;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lifetime alone does not set the duration: Stay with 0.6 is gone after 1 s, and Jump with
    /// 5 after only 0.4 s.
    /// </summary>
    [Theory]
    [InlineData(PopupType.Stay, 0.6f, 1)]
    [InlineData(PopupType.Upper, 1.2f, 1.2f)]
    [InlineData(PopupType.Jump, 5, 0.4f)]
    public void A_popup_returns_to_its_pool_when_its_motion_ends_and_comes_back_as_new(PopupType type, float lifetime, float seconds)
    {
        Entities.createPopupToCanvas(new Vector2(100), new PopupInfo { popupType = type, lifetime = lifetime, size = 9 });
        var popup = (PopupTextCtrl)Entities.Popups.Single();
        AssertShownFor(seconds, popup);

        Entities.createPopupToCanvas(new Vector2(50), new PopupInfo());
        Assert.Same(popup, Entities.Popups.Single());
        // The same object comes back with nothing left of its first use: it is opaque again, at
        // the new place, and its font size is 14 instead of the 9 set before.
        Assert.Equal((true, 1f, new Vector2(50), 14f), (popup.Active, popup.Alpha, popup.Position, popup.popupText.FontSize));
    }

    [Fact]
    public void Debuff_names_that_come_together_get_a_line_each()
    {
        for (int i = 0; i < 3; i++)
            Entities.createPopupToCanvas(new Vector2(100), new PopupInfo { templateIndex = PopupInfo.SmallTemplate });
        // Each popup sits 8 above the one before it, so names created in the same frame do not
        // cover each other.
        Assert.Equal([100, 92, 84], Entities.Popups.Select(popup => popup.Position.Y));
    }

    [Fact]
    public void An_effect_returns_in_real_time_while_a_notification_waits_out_the_pause()
    {
        Time.Scale = 0;
        // The indices -1 and Count lie just outside the templates and must create nothing, or
        // Single below would fail.
        Array.ForEach([-1, Entities.fxTemplates.Count, (int)ActType.FIRE], index => Entities.createFx(index, Vector3.Zero));
        Entities.createNotif(Sprite.Empty, "Found");
        AssertShownFor(2, Entities.Fx.Single());

        Time.Scale = 1;
        // The two real seconds spent at scale 0 took nothing from the notification, which still
        // has its full 2.4 s.
        AssertShownFor(2.4f, Entities.LogViews.Single());
    }

    [Fact]
    public void A_burst_too_long_for_the_column_goes_by_in_order_and_every_notice_is_read_inside_it()
    {
        // More than two full columns, so rows have to be given up and filled again more than once.
        var notices = Many.Of(2 * EntityMgr.NotifRows + 3, i => "Notice " + i);
        notices.ForEach(notice => Entities.createNotif(Sprite.Empty, notice));
        var read = WatchNotices(seconds: 8);

        Assert.Equal(notices, read.Keys);
        // If a row were still active here, the watch would have ended too early and its time would
        // be cut short.
        Assert.DoesNotContain(Entities.LogViews.Children, row => row.Active);

        // Only as many rows are cut short as there are notices waiting behind them, and none below what it takes to read it.
        int waited = notices.Count - EntityMgr.NotifRows;
        // The last NotifRows notices have nothing waiting behind them and stay fully shown for 1.6
        // s; those before them give way after ReadTime. Rounding to tenths absorbs the length of a
        // frame.
        Assert.Equal(Many.Of(notices.Count, i => i < waited ? NotifViewCtrl.ReadTime : 1.6), read.Values.Select(seconds => Math.Round(seconds, 1)));
    }

    [Fact]
    public void Six_members_who_level_up_together_at_a_battle_end_each_get_a_row_above_the_enemies()
    {
        int[] party = [Hero, Partner, 1, 2, 4, 5];
        // The whole roster is unlocked in the save, so the party of six can be made up of any of
        // its members.
        game.WithStarters(Giant).WithDungeon("Dngn0", Weakling)
            .Given(SaveKey.CharFlag, Many.Of(PlayerMgr.RosterSize, _ => 1)).Given(SaveKey.Party, party).Start().Embark();
        var (columnEnd, enemiesBegin) = (Entities.LogViews.Bounds.Bottom, game.Views.battle.e_Btler.Min(enemy => enemy.Bounds.Y));
        // Y grows downwards, so the column's bottom has to stay at or above the top of the highest
        // enemy.
        Assert.True(columnEnd <= enemiesBegin, $"The column reaches down to {columnEnd}, and the enemies begin at {enemiesBegin}.");
        var members = BattleMgr.Inst.crntPlayer;
        // One point short of the next level, so that any experience from the battle raises all six
        // at once.
        members.ForEach(pa => pa.crntExp = pa.nextExp - 1);

        game.AwaitState(BtlState.BattleEnd);
        var names = members.ConvertAll(pa => "Level Up! " + pa.getName());
        var read = WatchNotices(seconds: 6);

        // WatchNotices adds up times by text, so two members with the same name would be merged
        // into one entry and the check below would mislead.
        Assert.Equal(6, names.Distinct().Count());
        Assert.Equal(names, read.Keys.Where(text => text.StartsWith("Level Up!")));
        Assert.All(names, name => Assert.True(read[name] >= NotifViewCtrl.ReadTime, $"{name} was shown for {read[name]:0.00} s"));
    }

    /// <summary>
    /// The wait grows with the queue: the last of 8 notices appears after 1.8 s, the last of 14
    /// after 3.6 s.
    /// </summary>
    [Theory]
    [InlineData(8, 1.8)]
    [InlineData(14, 3.6)]
    public void The_newest_notice_of_a_burst_waits_until_the_rows_before_it_have_been_read_and_have_faded_out(int burst, double seconds)
    {
        var notices = Many.Of(burst, i => "Notice " + i);
        double start = Time.Elapsed;
        notices.ForEach(notice => Entities.createNotif(Sprite.Empty, notice));
        game.Host.RunUntil(() => Entities.LogViews.Children.Any(row => row is NotifViewCtrl { Active: true } shown && shown.notifText.Text == notices[^1]), limitSeconds: 10);

        Assert.Equal(seconds, Math.Round(Time.Elapsed - start, 1));
    }

    [Theory]
    [InlineData("Shell Bump", 1)]
    [InlineData("Hymn of the Long Road Home", 2)]
    public void An_enemy_skill_banner_is_never_drawn_under_a_full_column_of_notices(string name, int lines)
    {
        game.WithStarters(Giant).WithDungeon("Dngn0", Weakling).Start().Embark();
        Many.Of(EntityMgr.NotifRows, i => $"Level Up! Moss-green Kettle Helm {i}").ForEach(notice => Entities.createNotif(Sprite.Empty, notice));
        // Gives the rows time to fade in fully, so that the banners meet the column at its
        // fullest; the count of opaque rows below confirms it.
        game.Host.Run(0.4);
        var banners = game.Views.battle.eSklMsg;
        for (int pos = 0; pos < banners.Count; pos++)
            game.Views.battle.showSklMsg(ActorType.Enemy, pos, name, lifetime: 1);
        game.Host.Run(0.2);
        Assert.Equal(EntityMgr.NotifRows, Entities.LogViews.Children.Count(row => row is { Active: true, Alpha: 1 }));
        game.Host.App.Scene.ArrangeRoot();
        // Makes sure that the two names really cover both cases, a banner of one line and one of
        // two.
        Assert.All(banners, banner => Assert.Equal(lines, banner.msgText.Fitted.Lines.Count()));

        // From the moment it can be read until it has half faded away.
        int looked = 0;
        // The step is the loop's last part, so each frame is examined before the next one is
        // played.
        for (; banners.Any(banner => banner.Active); game.Host.Step())
        {
            foreach (var (pos, banner) in banners.Index().Where(shown => shown.Item is { Active: true, Alpha: >= 0.5f }))
            {
                looked++;
                var over = NoticesDrawnOver(banner.msgText);
                Assert.True(over.Count == 0, $"\"{name}\" over enemy {pos} at {banner.msgText.Bounds} lies under the rows {string.Join(", ", over)}");
            }
        }

        // Keeps the test from passing without having looked: each banner must on average have been
        // examined for a second's worth of frames.
        Assert.True(looked >= banners.Count * game.Host.App.TargetFrameRate, $"The banners were looked at in {looked} frames, less than a second each.");
    }

    [Fact]
    public void Loot_objects_are_used_again_instead_of_piling_up()
    {
        // Three rounds, yet there are exactly two loot objects each time, so the later rounds take
        // the idle ones. They are still active after 1.5 s and idle by 1.9 s.
        for (int round = 0; round < 3; round++)
        {
            Entities.createLootObj(LootObjCtrl.Money, Vector3.Zero);
            Entities.createLootObj(LootObjCtrl.AddOn, Vector3.Zero);
            game.Host.Run(1.5);
            Assert.Equal([true, true], Entities.Loot.Select(loot => loot.Active));
            game.Host.Run(0.4);
            Assert.Equal([false, false], Entities.Loot.Select(loot => loot.Active));
        }
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_a_tap_sends_it_away()
    {
        ViewMgr.Inst.showMsg("First", 1);
        game.Host.Run(1);
        ViewMgr.Inst.showMsg("Second", 1);
        // The time is counted from the second message, so the second that the first one had
        // already been up is not taken off.
        AssertShownFor(1.6f, game.Views.toast);

        ViewMgr.Inst.showMsg("Third", 3);
        game.Host.Run(0.5);
        // The toast was asked to stay for 3 s and is tapped after 0.5 s, so only the tap can have
        // removed it.
        game.Host.Click(game.Views.toast.msgText.Position);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void A_fade_takes_all_input_at_once_and_calls_back_behind_its_cover()
    {
        double start = Time.Elapsed, calledAfter = 0;
        game.Views.arenaFade.doFade(0.5f, 1, () => calledAfter = Time.Elapsed - start);
        // Asked before any frame has run: input must be blocked from the call itself, not from the
        // first drawn frame.
        Assert.False(game.CanReach(game.Views.loc.dngnEnterBtn));
        AssertShownFor(2, game.Views.arenaFade);
        // The callback comes after 0.5 + 1 = 1.5 s, and the cover stays active for another 0.5 s,
        // 2 s in all.
        Assert.Equal(1.5, calledAfter, 0.01);
    }

    /// <summary>
    /// Plays on frame by frame, and tells for how long each notice was fully shown, in the order they came to be.
    /// A row that is fully shown must lie wholly inside the column.
    /// </summary>
    OrderedDictionary<string, double> WatchNotices(double seconds)
    {
        var column = Entities.LogViews.Bounds;
        // Keys keep the order in which they were added, so read.Keys is the order in which the
        // notices first became fully visible.
        var read = new OrderedDictionary<string, double>();
        for (double end = Time.Elapsed + seconds; Time.Elapsed < end;)
        {
            game.Host.Step();
            // Frames of fading in or out have an Alpha below 1 and are not counted as reading
            // time.
            foreach (var row in Entities.LogViews.Children.OfType<NotifViewCtrl>().Where(row => row is { Active: true, Alpha: 1 }))
            {
                Assert.True(column.Contains(row.Bounds), $"\"{row.notifText.Text}\" is shown at {row.Bounds}, outside the column at {column}");
                read[row.notifText.Text] = read.GetValueOrDefault(row.notifText.Text) + Time.Delta;
            }
        }

        return read;
    }

    /// <summary>The notice rows that are drawn after a node and over it, as much of them as the column lets show.</summary>
    List<string> NoticesDrawnOver(Node node)
    {
        // A node's place in this list stands for its drawing order: a later one is painted over an
        // earlier one.
        var order = game.Host.App.Scene.Subtree().ToList();
        var column = Entities.LogViews.Bounds;
        // Each row is first cut to the column, so a part that sticks out of it does not count as
        // covering the node.
        return [.. Entities.LogViews.Children.OfType<NotifViewCtrl>()
            .Where(row => row is { Active: true, Alpha: > 0 } && order.IndexOf(row) > order.IndexOf(node) && row.Bounds.Intersect(column).Overlaps(node.Bounds))
            .Select(row => $"\"{row.notifText.Text}\" at {row.Bounds}")];
    }

    void AssertShownFor(float seconds, Node node)
    {
        // Real time is used so that the measure also works while Time.Scale is 0. The node has to
        // be active on entry, or the result is close to zero.
        double start = Time.RealElapsed;
        game.Host.RunUntil(() => !node.Active, 10);
        Assert.Equal(seconds, Time.RealElapsed - start, 0.01);
    }
}
