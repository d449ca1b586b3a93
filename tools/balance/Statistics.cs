namespace Tarnix.Balance;

static class Statistics
{
    /// <summary>Not a number when there are no items, so that no target is met by default.</summary>
    public static double Median<T>(this IEnumerable<T> items, Func<T, double> value)
    {
        double[] sorted = [.. items.Select(value).Order()];
        return sorted.Length == 0 ? double.NaN : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Not a number when there are no items.</summary>
    public static (double Least, double Most) Spread<T>(this IEnumerable<T> items, Func<T, double> value)
    {
        double[] values = [.. items.Select(value).DefaultIfEmpty(double.NaN)];
        return (values.Min(), values.Max());
    }

    public static IEnumerable<Run> RunsOn(this IEnumerable<SeedResult> seeds, int layer) =>
        seeds.SelectMany(seed => seed.Playthrough).Where(run => run.Layer == layer);

    public static IEnumerable<Run> RunsIn(this IEnumerable<SeedResult> seeds, int area) =>
        seeds.SelectMany(seed => seed.Playthrough).Where(run => run.Layer / DngnMgr.LayersPerArea == area);
}
