/*
 * Keeps timers in a list and checks them against real elapsed time when FireDueTimers is called,
 * so callbacks run inside that call. Timestamps and due times share Time.RealElapsed, which the
 * time scale does not touch. Disposing a timer only marks it; the next FireDueTimers drops it from
 * the list.
 */
namespace Tarnix.Engine;

/// <summary>The clock behind the streams' throttles, timers and intervals: real time, fired on the main thread once a frame.</summary>
sealed class FrameTimeProvider : TimeProvider
{
    readonly List<FrameTimer> timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Time.Now.ToUniversalTime();

    public override long GetTimestamp() => (long)(Time.RealElapsed * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(callback, state);
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    public void FireDueTimers()
    {
        // The count is taken first, so a timer that a callback creates waits for the next call,
        // even with a due time of zero.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].FireIfDue();
        timers.RemoveAll(timer => timer.IsDisposed);
    }

    sealed class FrameTimer(TimerCallback callback, object? state) : ITimer
    {
        double due;
        double interval;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : Time.RealElapsed + dueTime.TotalSeconds;
            // A zero or negative period, the infinite one included, makes a one-shot: once fired,
            // its due time becomes infinity.
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || Time.RealElapsed + Wait.Tolerance < due)
                return;

            // Ticks missed during a stall are dropped, not fired in a burst.
            due = Math.Max(due + interval, Time.RealElapsed);
            // The due time is moved on before the call, so a Change made inside the callback is
            // kept.
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
