namespace Tarnix.Tests;

/// <summary>Plays with no plan at all, and checks the <see cref="Invariants"/> after each thing it does. The seed fixes the whole game.</summary>
/// <param name="tally">Counts the events by kind, and by the screen that was pressed.</param>
sealed class RandomPlayer(TestGame game, int seed, SortedDictionary<string, int> tally)
{
    // Events away from the town, after which the player looks for the way back, and after which there is none.
    const int Patience = 150, Trapped = 1500;

    readonly Random dice = new(seed);
    readonly Queue<string> trail = new();
    readonly Dictionary<Node, int> pressesWhileAway = [];
    int eventsAway;

    HeadlessHost Host => game.Host;
    bool WantsOut => eventsAway > Patience;

    public void Play(int events)
    {
        int played = 0;
        try
        {
            for (Launch(); played < events; played++)
            {
                Act();
                CheckWayOut();
            }
        }
        catch (Exception error)
        {
            game.Screenshot("random-player-" + seed);
            Assert.Fail($"Seed {seed}, event {played} (see artifacts/screens), after\n{string.Join('\n', trail)}\n{error}");
        }
    }

    static IEnumerable<Node> Lineage(Node? node) => node == null ? [] : Lineage(node.Parent).Append(node);

    static void Collect(Node node, List<Node> controls)
    {
        if (!node.Active || !node.Interactable)
            return;
        if (node is Clickable or Slider or DragArea)
            controls.Add(node);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], controls);
    }

    void Act()
    {
        // A restart would be a way out of anything.
        int roll = dice.Next(WantsOut ? 4 : 0, 1000);
        if (roll < 4)
            Restart(orderly: roll < 2);
        else if (roll < 10)
            Do("suspend", null, () => Host.Suspend(TimeSpan.FromMinutes(dice.Next(-30, 600))));
        else if (roll < 13)
            Do("draw", null, Draw);
        else if (roll < 60)
            Press("click anywhere", Anywhere(), Host.Click);
        else if (roll < 80)
            Press("drag anywhere", Anywhere(), Drag);
        else if (roll < 180 || (Invariants.IsInRun && roll > 600) || Aim() is not { } point)
            Do("wait", null, () => Host.Run(dice.NextDouble() * (Invariants.IsInRun ? 8 : 1.5)));
        else if (roll < 220)
            Press("drag", point, Drag);
        else if (roll < 260)
            Press("click within a frame", point, Tap);
        else
            Press("click", point, Host.Click);
    }

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Theme.CanvasSize;

    // A control that the pointer can reach: any one, or on the way out the one tried least.
    Vector2? Aim()
    {
        List<Node> controls = [];
        Collect(Host.App.Scene, controls);

        // Pressed as often as the other buttons, it would end every run before its first battle.
        if (!WantsOut && dice.Next(40) > 0)
            controls.Remove(game.Views.battle.fleeBtn);
        foreach (var control in controls.OrderBy(Reluctance))
        {
            var point = control.Position + (Anywhere() / Theme.CanvasSize - new Vector2(0.5f)) * control.Bounds.Size * 0.9f;
            if (Host.App.Scene.HitTest(point) != control)
                continue;
            pressesWhileAway[control] = pressesWhileAway.GetValueOrDefault(control) + 1;
            return point;
        }

        return null;
    }

    // A screen's main action would seldom come up among the forty cells of its grid.
    double Reluctance(Node control) =>
        WantsOut ? pressesWhileAway.GetValueOrDefault(control) + dice.NextDouble()
        : dice.NextDouble() * (control is ForgeBtnCtrl || (control as Button)?.Tone == Tone.Primary ? 0.2 : 1);

    void Drag(Vector2 from) => Host.Drag(from, Vector2.Lerp(from, Anywhere(), dice.NextSingle()), moves: dice.Next(1, 6));

    // No frame passes, so the next event meets whatever this one left half done.
    void Tap(Vector2 point)
    {
        Host.App.Pointer.Press(point);
        Host.App.Pointer.Release(point);
    }

    void Draw()
    {
        using var buffer = new FrameBuffer((int)Theme.CanvasSize.X, (int)Theme.CanvasSize.Y);
        buffer.Draw(Host.App.Scene);
    }

    void Press(string kind, Vector2 point, Action<Vector2> gesture) => Do(kind, Host.App.Scene.HitTest(point), () => gesture(point));

    void Do(string kind, Node? pressed, Action act)
    {
        string? screen = Lineage(pressed).LastOrDefault(node => node is PnlBase or TutorialPnlCtrl)?.Name;
        Count(kind, $"{screen} {pressed?.Name} {(pressed as Button)?.Text}");
        if (screen != null)
            tally["on " + screen] = tally.GetValueOrDefault("on " + screen) + 1;
        var invariants = new Invariants(game, pressed);
        act();
        invariants.Check();
    }

    void Restart(bool orderly)
    {
        Count(orderly ? "quit" : "cut-off", "");
        var (holdings, wasInRun, rewardWasWaiting) = (Holdings.Now(), Invariants.IsInRun, DngnMgr.Inst.townDialog.Any(da => da.HasReward));
        if (orderly)
            Host.Quit();
        Launch();
        holdings.AssertKept(runWasCutOff: wasInRun && !orderly, rewardWasWaiting);
        new Invariants(game, pressed: null).Check();
    }

    void Launch()
    {
        game.Logged.Clear();
        game.Options = game.Options with { Seed = dice.Next() };
        game.In((LangType)dice.Next(Enum.GetValues<LangType>().Length)).Start();
    }

    void CheckWayOut()
    {
        Assert.True(++eventsAway < Trapped, "There is no way back to the town.");
        if (!game.CanReach(game.Views.loc.dngnEnterBtn))
            return;
        eventsAway = 0;
        pressesWhileAway.Clear();
    }

    void Count(string kind, string detail)
    {
        tally[kind] = tally.GetValueOrDefault(kind) + 1;
        trail.Enqueue($"  {kind} {detail}");
        if (trail.Count > 15)
            trail.Dequeue();
    }
}
