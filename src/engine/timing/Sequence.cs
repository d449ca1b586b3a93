/*
 * Puts child tweens on one timeline: Insert nests each, so the scheduler stops playing it, and
 * Show seeks it to the sequence's time less its start.
 */
namespace Tarnix.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0)
{
    readonly List<(float Start, Tween Step)> steps = [];
    float lastAppendedAt;

    /// <summary>Plays <paramref name="step"/> after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastAppendedAt = Duration, step);

    /// <summary>Plays <paramref name="step"/> together with the one appended last.</summary>
    public Sequence Join(Tween step) => Insert(lastAppendedAt, step);

    public Sequence Insert(float time, Tween step)
    {
        step.Nest();
        steps.Add((time, step));
        Duration = Math.Max(Duration, time + step.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after a pause starts with the pause: after a 1 s tween and a 0.5 s interval, Join
        // starts at 1, Append at 1.5.
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Owner.After(0, callback));

    private protected override void Show(double time, bool withCallbacks)
    {
        foreach (var (start, step) in steps)
        {
            // IsFinished is read again for each step, because a callback of an earlier one may
            // kill the sequence.
            if (!IsFinished && time + Wait.Tolerance >= start)
                step.Seek(time - start, withCallbacks);
        }
    }
}
