/*
 * Checks when routines begin, wait, stop and clean up, on nodes and on the scene. A routine is an
 * iterator of Wait values: StartRoutine runs it to its first wait at once, and later frames take
 * it further. Host.Step advances single frames and Host.Run a span of seconds. Each test lets its
 * routines write into the shared trace and then compares the order of the entries, so a step that
 * runs twice, too early or after its end shows up there.
 */
using R3;

namespace Tarnix.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly BareApp app = new();
    readonly List<string> trace = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_its_caller_does_not_go_on()
    {
        var node = app.Add(new Node());
        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            // Stops the routine that is running this very line. The code up to the next yield
            // still runs, but neither Inner nor its caller is resumed afterwards.
            node.StopAllRoutines();
            // Started after the stop, so the stop does not touch it. Its first entry comes before
            // "rest of the step" because StartRoutine runs the first step at once.
            node.StartRoutine(Steps(Wait.Frame, "next begins", "next goes on"));
            trace.Add("rest of the step");
        }

        node.StartRoutine(Steps(Wait.For(Inner()), "caller begins", "caller goes on"));
        app.Host.Step();
        Assert.Equal(["caller begins", "next begins", "rest of the step"], trace);
        app.Host.Step(5);
        Assert.Equal(["next goes on"], trace[3..]);
    }

    /// <summary>
    /// A frame is a thirtieth of a second: 0.05 seconds are one and a half frames and take 2, while
    /// 0.1 takes exactly 3.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0.1f, 3)]
    [InlineData(1, 30)]
    public void A_wait_ends_in_the_first_frame_that_covers_it(float seconds, int frames)
    {
        // With a clock that has run this far, rounding errors in the time could make a wait one
        // frame too long or too short.
        app.Host.Run(1000);
        var routine = app.Scene.StartRoutine([Wait.Seconds(seconds)]);
        app.Host.Step(frames - 1);
        Assert.True(routine.IsRunning);
        app.Host.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time_and_ends_with_its_scene()
    {
        Time.Scale = 0;
        app.Scene.StartRoutine(Steps(Wait.Seconds(0.5f), "", "game"));
        app.Scene.StartRoutine(Steps(Wait.RealSeconds(0.5f), "", "real"));
        app.Host.Run(2);
        // Both routines write an empty entry when they start, so the first two are skipped.
        Assert.Equal(["real"], trace[2..]);

        app.Host.App.LoadScene(BareApp.SceneName);
        app.Host.Run(2);
        // Loading a scene sets the scale back to 1. Time runs again, yet the routine of the old
        // scene does not wake up.
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain("game", trace);
    }

    [Fact]
    public void Hiding_a_screen_ends_the_routines_inside_it_for_good()
    {
        var child = new Node();
        var screen = app.Add(new Node { child });
        child.StartRoutine(Steps(Wait.Frame, "first", "second"));
        screen.Active = false;
        // Showing the screen again must not revive a routine that the hiding has ended, even
        // though the child itself was never switched off.
        screen.Active = true;
        app.Host.Step(3);
        Assert.Equal(["first"], trace);
    }

    /// <summary>
    /// The names steer the test in three places: the node's first state, the step after Inner's
    /// first wait and the switch that follows the first frame.
    /// </summary>
    public static TheoryData<string> Endings =>
        ["its last step", "a stop at its wait", "a stop in its own step", "a fault", "its node hidden", "its node destroyed", "its hidden node destroyed"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_that_ends_runs_the_cleanup_of_every_step_it_was_in_the_innermost_first(string ending)
    {
        var node = app.Add(new Node { Active = ending != "its hidden node destroyed" });
        IEnumerable<Wait> Inner()
        {
            try
            {
                yield return Wait.Frame;
                if (ending == "a fault")
                    throw new InvalidDataException();
                // An iterator cannot be disposed while it is running, so the step goes on to its
                // next yield before the cleanup runs. That puts "rest of the step" ahead of
                // "inner".
                if (ending == "a stop in its own step")
                {
                    node.StopAllRoutines();
                    trace.Add("rest of the step");
                }

                // The endings that come from outside find the routine at this wait. Only the
                // routine left to its last step gets past it.
                yield return Wait.Seconds(10);
                trace.Add("waited");
            }
            finally
            {
                trace.Add("inner");
            }
        }

        IEnumerable<Wait> Outer()
        {
            // Disposed when Outer ends, which must come after the finally of the Inner it waits
            // for.
            using var outer = Disposable.Create(() => trace.Add("outer"));
            yield return Wait.For(Inner());
        }

        node.StartRoutine(Outer());
        // The frame resumes Inner after its first wait. A fault comes out of Step here and is kept
        // for the last check.
        var fault = Record.Exception(() => app.Host.Step());
        switch (ending)
        {
            case "a stop at its wait":
                node.StopAllRoutines();
                break;
            case "its node hidden":
                node.Active = false;
                break;
            case "its node destroyed" or "its hidden node destroyed":
                node.Destroy();
                break;
        }

        // Looked at before time goes on, so the cleanup has to run at the stop itself and not in a
        // later frame. Except also drops repeated entries, so a cleanup that runs twice is caught
        // only by the full comparison below.
        Assert.Equal(ending is "its last step" ? [] : ["inner", "outer"], trace.Except(["rest of the step"]));
        // Longer than the wait of 10 seconds, so a routine that wrongly survived would write
        // "waited".
        app.Host.Run(11);
        Assert.Equal(ending switch
        {
            "its last step" => ["waited", "inner", "outer"],
            "a stop in its own step" => ["rest of the step", "inner", "outer"],
            _ => ["inner", "outer"],
        }, trace);
        // The fault arrives wrapped in another exception, and no other ending may raise one of
        // this kind.
        Assert.Equal(ending is "a fault", fault?.InnerException is InvalidDataException);
    }

    /// <param name="ending">How the node's routines are stopped.</param>
    /// <param name="cleanup">What each routine's cleanup does.</param>
    /// <param name="expected">What happens, in order.</param>
    [Theory]
    [InlineData("a stop", "starts a fade", "first ends|first's fade begins|second ends|second's fade begins|first's fade goes on|second's fade goes on")]
    [InlineData("a stop", "stops the node's routines", "first ends|second ends")]
    [InlineData("its node hidden", "starts a fade", "first ends|first's fade begins|second ends|second's fade begins|disabled|first's fade goes on|second's fade goes on")]
    [InlineData("its node hidden", "stops the node's routines", "first ends|second ends|disabled")]
    [InlineData("its node destroyed", "starts a fade", "first ends|first's fade begins|second ends|second's fade begins|disabled")]
    [InlineData("its node destroyed", "stops the node's routines", "first ends|second ends|disabled")]
    [InlineData("its node hidden, then destroyed", "starts a fade", "first ends|first's fade begins|second ends|second's fade begins|disabled")]
    [InlineData("its hidden node destroyed", "starts a fade", "first ends|second ends")]
    [InlineData("its hidden node destroyed", "stops the node's routines", "first ends|second ends")]
    public void Every_routine_of_a_node_ends_once_even_where_a_cleanup_starts_or_stops_routines(string ending, string cleanup, string expected)
    {
        var node = app.Add(new Disabling(trace) { Active = ending != "its hidden node destroyed" });
        IEnumerable<Wait> Busy(string name)
        {
            try
            {
                yield return Wait.Seconds(10);
                trace.Add(name + " goes on");
            }
            finally
            {
                trace.Add(name + " ends");
                // Runs in the middle of the stop, before the second routine has ended. Stopping
                // all again from here must neither end the first routine twice nor skip the
                // second.
                if (cleanup == "starts a fade")
                    node.StartRoutine(Steps(Wait.Frame, name + "'s fade begins", name + "'s fade goes on"));
                else
                    node.StopAllRoutines();
            }
        }

        node.StartRoutine(Busy("first"));
        node.StartRoutine(Busy("second"));
        // Takes in both the ending and the time after it, so an exception from a cleanup or from a
        // leftover routine is found.
        var fault = Record.Exception(() =>
        {
            if (ending == "a stop")
                node.StopAllRoutines();
            // The ending "its node hidden, then destroyed" matches this condition and the next
            // one, so both happen in that order.
            if (ending.StartsWith("its node hidden", StringComparison.Ordinal))
                node.Active = false;
            if (ending.EndsWith("destroyed", StringComparison.Ordinal))
                node.Destroy();
            app.Host.Run(11);
        });

        Assert.Null(fault);
        Assert.Equal(expected.Split('|'), trace);
    }

    [Fact]
    public void A_fault_in_one_routine_is_reported_and_the_others_go_on()
    {
        app.Scene.StartRoutine([Wait.Until(() => throw new InvalidDataException())]);
        app.Scene.StartRoutine(Steps(Wait.Frame, "first", "second"));
        // Step throws only after the frame, with the faults collected. The routine beside the
        // faulty one is not lost.
        Assert.IsType<InvalidDataException>(Assert.Throws<AggregateException>(() => app.Host.Step()).InnerException);
        app.Host.Step();
        Assert.Equal(["first", "second"], trace);
    }

    [Fact]
    public void A_held_load_replaces_the_scene_only_when_it_is_allowed_to()
    {
        var first = app.Scene;
        var load = app.Host.App.LoadSceneAsync(BareApp.SceneName);
        // However long it runs, a load without permission stops at 0.9 and leaves the old scene
        // alive.
        app.Host.Run(1);
        Assert.Equal((0.9f, false), (load.Progress, first.IsDestroyed));
        load.AllowActivation = true;
        // Permission alone replaces nothing. The exchange takes place in the next frame.
        app.Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, app.Scene);
    }

    // Saved shop seeds rely on it. These are SplitMix64's first two outputs from 0, cut to their top 24 bits.
    [Fact]
    public void The_games_generator_keeps_its_sequence_whatever_is_shuffled()
    {
        Rand.State = 0;
        Assert.Equal(0xe220a8 / (float)0xffffff, Rand.Value);
        // Neither the shuffle nor the decorative value may draw from State, or the next value
        // would not be the second of the sequence.
        Rand.Shuffle(Enumerable.Range(0, 9));
        _ = Rand.Decorative;
        Assert.Equal(0x6e789e / (float)0xffffff, Rand.Value);
    }

    /// <summary>
    /// Records when OnDisable runs, which shows that the routines' cleanups come before it.
    /// </summary>
    sealed class Disabling(List<string> trace) : Node
    {
        protected override void OnDisable() => trace.Add("disabled");
    }

    /// <summary>
    /// Being an iterator, it writes nothing when called. The first entry comes when the routine
    /// starts and the second once the wait is over, so a missing second entry means that it was
    /// stopped.
    /// </summary>
    IEnumerable<Wait> Steps(Wait wait, string before, string after)
    {
        trace.Add(before);
        yield return wait;
        trace.Add(after);
    }
}
