namespace Tarnix.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Scale { get; set; } = 1;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static double RealDelta { get; private set; }

    /// <summary>Game time since the application started.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTimeOffset Now => App.Current.Host.Now;

    internal static void Reset() => (Scale, Delta, RealDelta, Elapsed, RealElapsed, FrameCount) = (1, 0, 0, 0, 0, 0);

    internal static void Advance(double seconds)
    {
        // After a stall the game goes on from where it was instead of skipping its animations.
        const double LongestGameStep = 0.25;

        RealDelta = seconds;
        Delta = (float)(Math.Min(seconds, LongestGameStep) * Scale);
        RealElapsed += seconds;
        Elapsed += Delta;
        FrameCount++;
    }
}
