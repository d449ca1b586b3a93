namespace Tarnix.Engine;

/// <summary>An animation. It plays by itself from the next frame, in game time, unless it is put into a <see cref="Sequence"/>.</summary>
public abstract class Tween
{
    Action? onStart;
    Action? onComplete;
    double elapsed;
    bool hasBegun;
    bool isRealTime;
    bool isNested;

    private protected Tween(Node owner, float duration)
    {
        Owner = owner;
        Duration = duration;
        App.Current.Scheduler.Add(this);
    }

    public float Duration { get; private protected set; }

    public bool IsFinished { get; private set; }

    internal Node Owner { get; }

    internal bool IsPlaying => !IsFinished && !isNested && !Owner.IsDestroyed;

    private protected Ease Ease { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Makes the tween ignore the time scale.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OnStart(Action step)
    {
        onStart += step;
        return this;
    }

    public Tween OnComplete(Action step)
    {
        onComplete += step;
        return this;
    }

    /// <summary>Jumps to the end. A finished tween stays as it is.</summary>
    public void Complete(bool withCallbacks = true) => Seek(Duration, withCallbacks);

    /// <summary>Jumps forward to a fraction of the whole length and plays on from there.</summary>
    public void SkipTo(float fraction) => Seek(Math.Max(elapsed, Duration * fraction), withCallbacks: true);

    /// <summary>Stops where it is, without its callbacks.</summary>
    public void Kill() => IsFinished = true;

    internal void Nest() => isNested = true;

    internal void Advance()
    {
        double delta = isRealTime ? Time.RealDelta : Time.Delta;
        if (!IsPlaying || delta == 0)
            return;
        try
        {
            Seek(elapsed + delta, withCallbacks: true);
        }
        catch (Exception error)
        {
            Kill();
            App.Current.Host.ReportError(error);
        }
    }

    internal void Seek(double time, bool withCallbacks)
    {
        if (IsFinished)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            if (withCallbacks)
                onStart?.Invoke();
        }

        bool atEnd = time + Wait.Tolerance >= Duration;
        elapsed = atEnd ? Duration : time;
        Show(elapsed, withCallbacks);
        if (!atEnd || IsFinished)
            return;
        IsFinished = true;
        if (withCallbacks)
            onComplete?.Invoke();
    }

    private protected abstract void Show(double time, bool withCallbacks);
}

/// <summary>Hands its eased progress, from 0 to 1, to a step.</summary>
sealed class ProgressTween(Node owner, float duration, Action<float>? apply) : Tween(owner, duration)
{
    private protected override void Show(double time, bool withCallbacks) =>
        apply?.Invoke(Ease.Apply(Duration > 0 ? (float)(time / Duration) : 1));
}
