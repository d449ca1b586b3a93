/*
 * Checks sequences and tweens by running the app's host for set times and comparing a node's
 * alpha, scale and offset with values worked out by hand. The tests set linear easing where they
 * look at values on the way, so that halfway in time is halfway in value; the easing curves have a
 * test of their own.
 */
namespace Tarnix.Tests;

public sealed class TweenTests : IDisposable
{
    readonly BareApp app = new();
    readonly List<string> trace = [];
    readonly Node node;

    public TweenTests() => node = app.Add(new Node().Sized(10));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Appended_joined_and_inserted_steps_share_one_timeline()
    {
        // The fades run from 0 to 1 and from 2 to 3 seconds, with the interval between them. Join
        // starts the scale with the second fade, from 2 to 4, which sets the duration, and Insert
        // puts the move at 0.5 to 1.5.
        var sequence = new Sequence(node)
            .Append(node.FadeTo(0, 1).SetEase(Ease.Linear))
            .AppendInterval(1)
            .Append(node.FadeTo(1, 1).SetEase(Ease.Linear))
            .Join(node.ScaleTo(3, 2).SetEase(Ease.Linear))
            .Insert(0.5f, node.MoveTo(new Vector2(10, 0), 1).SetEase(Ease.Linear));
        Assert.Equal(4, sequence.Duration);

        (float Alpha, float Scale, float X)[] everyHalfSecond = [(0.5f, 1, 0), (0, 1, 5), (0, 1, 10), (0, 1, 10), (0.5f, 1.5f, 10), (1, 2, 10), (1, 2.5f, 10), (1, 3, 10)];
        foreach (var expected in everyHalfSecond)
        {
            Assert.False(sequence.IsFinished);
            app.Host.Run(0.5);
            Assert.Equal(expected, (MathF.Round(node.Alpha, 3), MathF.Round(node.Scale.X, 3), MathF.Round(node.Offset.X, 3)));
        }

        Assert.True(sequence.IsFinished);
    }

    [Theory]
    [InlineData("play", 0, "middle,end")]
    [InlineData("complete", 0, "middle,end")]
    [InlineData("complete silently", 0, "")]
    [InlineData("kill", 1, "")]
    [InlineData("destroy the owner", 1, "")]
    [InlineData("pause", 1, "")]
    public void How_a_sequence_ends_decides_its_values_and_callbacks(string ending, float alpha, string callbacks)
    {
        var sequence = new Sequence(node).AppendInterval(1).AppendCallback(() => trace.Add("middle")).Append(node.FadeTo(0, 1)).OnComplete(() => trace.Add("end"));
        app.Host.Run(0.5);
        // Half a second in, the sequence is still in its interval with alpha 1. "play" matches no
        // case and runs on, and the 3 seconds below outlast the 1.5 that remain.
        switch (ending)
        {
            case "complete": sequence.Complete(); break;
            case "complete silently": sequence.Complete(withCallbacks: false); break;
            case "kill": sequence.Kill(); break;
            case "destroy the owner": node.Destroy(); break;
            case "pause": Time.Scale = 0; break;
        }

        app.Host.Run(3);
        Assert.Equal((alpha, callbacks), (node.Alpha, string.Join(',', trace)));
    }

    [Fact]
    public void Punches_jumps_and_paths_leave_the_straight_line_and_land_exactly()
    {
        var (jumper, traveller) = (app.Add(new Node().Sized(10)), app.Add(new Node().Sized(10)));
        node.PunchScale(0.5f, 1, vibrato: 1).SetEase(Ease.Linear);
        jumper.JumpTo(new Vector2(20, 0), power: 8, 1).SetEase(Ease.Linear);
        traveller.MoveAlong([new Vector2(10, 90), new Vector2(90, 90)], 1).SetEase(Ease.Linear);

        app.Host.Run(0.5);
        // Halfway, the punch adds its full 0.5 to scale 1, and the jump is 8 above its line, which
        // is negative in y.
        AssertNear(new Vector2(1.5f), node.Scale);
        AssertNear(new Vector2(10, -8), jumper.Offset);
        AssertNear(new Vector2(10, 90), traveller.Position);

        app.Host.Run(0.5);
        Assert.Equal((Vector2.One, new Vector2(20, 0)), (node.Scale, jumper.Offset));
        AssertNear(new Vector2(90, 90), traveller.Position);
    }

    /// <summary>
    /// A step of 0.001 in time may move the value by 0.05 at most, in either direction, so steep
    /// curves and overshoot pass while a sudden jump of 0.1 fails.
    /// </summary>
    [Fact]
    public void No_ease_jumps_on_its_way_from_0_to_1() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.05f, 0.05f)));

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}
