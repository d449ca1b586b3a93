/*
 * Drives the application from start to quit and checks what it leaves behind: singletons, queued
 * actions, the way from title to town, saves and rarity colours. The first two tests build a
 * BareApp and add nodes by hand, while the others start a TestGame and reach its managers through
 * their static Inst. Because that state is static, each test holds its app or game in a using
 * declaration and gives it up before it ends.
 */
namespace Tarnix.Tests;

public sealed class BootTests
{
    [Fact]
    public void A_manager_is_set_up_once_a_scene_and_a_second_one_destroys_itself()
    {
        using var app = new BareApp();
        var (first, second) = (new CountingMgr(), new CountingMgr());
        app.Add(new Node { first, second });
        Assert.Same(first, CountingMgr.Inst);
        // The first manager was initialised once; the second was destroyed with its Init never
        // run, so a duplicate is turned away before it can set anything up.
        Assert.Equal((1, 0, true), (first.Inits, second.Inits, second.IsDestroyed));

        app.Host.App.LoadScene(BareApp.SceneName);
        app.Host.Step();
        Assert.Null(CountingMgr.Inst);
        Assert.Equal(1, app.Add(new CountingMgr()).Inits);
        // The exact list also shows that the manager added after the scene change was not taken
        // for a duplicate.
        Assert.Equal(["CountingMgr is duplicated", "CountingMgr is nothing"], app.Logged);
    }

    [Fact]
    public void Each_dispatched_action_runs_once_in_order_even_when_one_throws_or_queues_another()
    {
        using var app = new BareApp();
        app.Add(new Dispatcher());
        Assert.True(app.Add(new Dispatcher()).IsDestroyed);
        List<string> ran = [];
        var worker = new Thread(() =>
        {
            // Queued first, but its inner action is added while the queue is being run, so it has
            // to wait for a later step.
            Dispatcher.Instance.Invoke(() => Dispatcher.Instance.Invoke(() => ran.Add("queued later")));
            Dispatcher.Instance.Invoke(() => ran.Add("before"));
            Dispatcher.Instance.Invoke(() => throw new InvalidDataException());
            Dispatcher.Instance.Invoke(() => ran.Add("after"));
        });
        worker.Start();
        // Joining before the step makes sure that all four actions are queued, in this order, when
        // the queue is run.
        worker.Join();

        // The exception comes out of Step only after the remaining actions have run: "after" is
        // already in the list.
        Assert.Throws<AggregateException>(() => app.Host.Step());
        Assert.Equal(["before", "after"], ran);
        app.Host.Step(3);
        Assert.Equal(["before", "after", "queued later"], ran);
    }

    [Fact]
    public void The_title_leads_to_a_new_games_town_however_often_it_is_clicked()
    {
        using var game = new TestGame();
        game.Options = game.Options with { Scene = SceneNames.Title };
        var title = game.Start().Host.App.Scene.Find<TitleMgr>()!;
        game.Click(title.privacyBtn);
        Assert.True(File.Exists(new Uri(Assert.Single(game.Host.OpenedUrls)).LocalPath));

        game.Click(title.titleBtn);
        // The second click lands on the same spot before the test plays on, and the single start
        // in the log shows that it does not enter the game twice.
        game.Host.Click(title.titleBtn.Position);
        game.Host.Run(1);
        Assert.Single(game.Logged, "[GameMgr] Start");
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
        Assert.Equal(("<sprite=24>0", "<sprite=25>750"), (game.Views.header.moneyText.Text, game.Views.header.stoneText.Text));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_orderly_quit_saves_what_was_won_unless_the_saves_were_wiped(bool wiped)
    {
        using var game = new TestGame().With("Thing", Records.AddOn()).Start();
        // Nothing is saved by the three additions themselves, so what the next start finds depends
        // on the quit.
        DataMgr.Inst.addMoney(7, withSave: false);
        DataMgr.Inst.addFreeStone(1, withSave: false);
        InvMgr.Inst.addEqpToInv(Records.PlainAddOn("Thing"), withSave: false);
        PlayerMgr.Inst.getPlayerAttr(Records.Hero)!.setLv(9);
        if (wiped)
            SaveMgr.Inst.deleteAllData();

        game.Host.Quit();
        game.Start();
        // A new game has 750 stones and a hero at level 2. An orderly quit keeps 750 + 1 = 751;
        // after a wipe the quit must not write the old values back.
        Assert.Equal(wiped ? (0, 750, 0, 2) : (7, 751, 1, 9),
            (DataMgr.Inst.moneyNum, DataMgr.Inst.stoneNum[0], InvMgr.Inst.eqpList.Count, PlayerMgr.Inst.getPlayerAttr(Records.Hero)!.crntLv));
    }

    [Fact]
    public void A_rarity_without_a_usable_colour_is_white()
    {
        using var game = new TestGame().Start();
        var mgr = GameMgr.Inst;
        // Only rarity 2 gets a colour tag here; 0 and 6 give the text back bare instead of
        // wrapping it in white.
        Assert.Equal(["x", "<#3e2>x</color>", "x"], new[] { 0, 2, 6 }.Select(rarity => mgr.getRarityColorStr("x", rarity)));

        mgr.rarityIconCol[2] = "green";
        mgr.initRarityColor();
        Assert.Single(game.Logged, "Perse failed.");
        // The entry that does not parse turns white and is logged once, while rarity 3 keeps its
        // own colour, so one bad entry does not stop the rest.
        Assert.Equal([Color.White, Color.FromBytes(0x44, 0x88, 0xff), Color.White], new[] { 2, 3, 6 }.Select(mgr.getRarityColor));
    }

    /// <summary>
    /// Counts its Init calls, which tells a manager that was set up from one that was merely
    /// constructed.
    /// </summary>
    sealed class CountingMgr : SingletonBase<CountingMgr>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
