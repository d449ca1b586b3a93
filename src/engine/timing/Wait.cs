namespace Tarnix.Engine;

/// <summary>What a timed routine waits for before its next step. Every wait but <see cref="For"/> lasts at least a frame.</summary>
public readonly struct Wait
{
    // Frame lengths do not add up exactly; without this a 0.1 s wait would sometimes take a fourth frame.
    internal const double Tolerance = 1e-4;

    double Deadline { get; init; }
    bool IsRealTime { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait Frame => default;

    internal IEnumerable<Wait>? Nested { get; private init; }

    internal bool IsOver => Condition?.Invoke() ?? (IsRealTime ? Time.RealElapsed : Time.Elapsed) + Tolerance >= Deadline;

    /// <summary>Game time: it stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Deadline = Time.Elapsed + seconds };

    public static Wait RealSeconds(float seconds) => new() { Deadline = Time.RealElapsed + seconds, IsRealTime = true };

    /// <summary>Checks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Nested = routine };
}
