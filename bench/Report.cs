namespace Tarnix.Bench;

/// <summary>Prints the figures as they come.</summary>
static class Report
{
    public static bool HasMissed { get; private set; }

    /// <summary>A figure that must not be above its target.</summary>
    public static void Figure(string what, double value, double target, string unit, string remark = "")
    {
        bool met = value <= target;
        HasMissed |= !met;
        Console.WriteLine($"{(met ? "ok" : "MISSED"),-7}{what,-42}{$"{value:0.00} {unit}",11}   target {$"{target} {unit}",-9}{remark}");
    }

    public static void Load() =>
        Console.WriteLine($"Load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores");

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }
}
