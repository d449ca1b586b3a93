/*
 * Builds an SVG page with two panels from the measured seeds. For each panel, Panel writes the
 * title, grid and labels and returns a function from value to vertical position, which DrawPasses
 * or DrawLevels then uses to place its marks. All of them append to one shared builder, and SVG
 * paints in document order, so whatever is appended later covers what came before.
 */
using System.Text;

namespace Tarnix.Balance;

/// <summary>Draws the passes and the party's level by layer as SVG, one panel above the other.</summary>
sealed class Chart
{
    const int Left = 40, Step = 18, PanelHeight = 170, PanelGap = 62, Top = 34;
    const int Right = Left + Step * DngnMgr.dngnCount;
    const string Ink = "#1f6fb2", Faint = "#b9d5ec", Grid = "#e2e2e2";

    readonly StringBuilder svg = new();

    public static string Draw(List<SeedResult> seeds)
    {
        var chart = new Chart();
        // Panel runs as an argument, before the body of DrawPasses, so the grid ends up beneath
        // the bars.
        chart.DrawPasses(seeds, chart.Panel(0, $"Passes on each layer: the mean of {seeds.Count} seeds, and the worst", most: 12, tick: 3));
        chart.DrawLevels(seeds, chart.Panel(1, "The party's level in the winning run: the median seed, and the range", most: 100, tick: 25));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Right + 16} {2 * (PanelHeight + PanelGap) + 10}" font-family="sans-serif" font-size="11" fill="#444">
            <rect width="100%" height="100%" fill="#fff"/>
            {chart.svg}</svg>

            """;
    }

    /// <summary>
    /// The middle of a layer's column: layer 0 lies at 40 + 0 + 9 = 49.
    /// </summary>
    static int X(int layer) => Left + Step * layer + Step / 2;

    /// <summary>Draws a title and axes, and returns where on the page a value lies.</summary>
    Func<double, double> Panel(int index, string title, int most, int tick)
    {
        int top = Top + index * (PanelHeight + PanelGap);
        // SVG's y grows downwards, so larger values get smaller results. In the first panel 0 lies
        // at 204 and 6 at 119; 12 and whatever exceeds it lie at 34, the top edge.
        double Y(double value) => Math.Round(top + PanelHeight * (1 - Math.Min(value / most, 1)), 1);

        svg.AppendLine($"""<text x="{Left}" y="{top - 12}" font-size="13" font-weight="bold">{title}</text>""");
        for (int value = 0; value <= most; value += tick)
        {
            svg.AppendLine($"""<path d="M{Left} {Y(value)}H{Right}" stroke="{Grid}"/>""");
            svg.AppendLine($"""<text x="{Left - 6}" y="{Y(value) + 4}" text-anchor="end">{value}</text>""");
        }

        // Layers count from 0 but are labelled from 1, so starting at 1 in steps of 2 prints 2, 4,
        // 6 and so on.
        for (int layer = 1; layer < DngnMgr.dngnCount; layer += 2)
            svg.AppendLine($"""<text x="{X(layer)}" y="{Y(0) + 14}" text-anchor="middle">{layer + 1}</text>""");
        svg.AppendLine($"""<text x="{Right}" y="{Y(0) + 28}" text-anchor="end">layer</text>""");
        return Y;
    }

    void DrawPasses(List<SeedResult> seeds, Func<double, double> y)
    {
        for (int layer = 0; layer < DngnMgr.dngnCount; layer++)
        {
            // The worst seed's bar must come first: the mean is never taller and is painted over
            // it, leaving the difference visible in the faint colour.
            foreach (var (passes, color) in new[] { (seeds.Max(seed => seed.PassesOn(layer)), Faint), (seeds.Average(seed => seed.PassesOn(layer)), Ink) })
                svg.AppendLine($"""<path d="M{X(layer)} {y(0)}V{y(passes)}" stroke="{color}" stroke-width="{Step - 5}"/>""");
        }
    }

    void DrawLevels(List<SeedResult> seeds, Func<double, double> y)
    {
        // Stops at the first layer that no seed has won. The kept lists are thus an unbroken run
        // from layer 0, which lets Points use the list index as the layer.
        var wins = Enumerable.Range(0, DngnMgr.dngnCount).Select(layer => seeds.RunsOn(layer).Where(run => run.IsWon).ToList())
            .TakeWhile(runs => runs.Count > 0).ToList();
        IEnumerable<string> Points(Func<List<Run>, double> level) => wins.Select((runs, layer) => $"{X(layer)},{y(level(runs))}");

        // The lowest levels run left to right and the highest back from right to left, so the
        // outline encloses the band without crossing itself.
        var band = Points(runs => runs.Min(run => run.Party.Level)).Concat(Points(runs => runs.Max(run => run.Party.Level)).Reverse());
        svg.AppendLine($"""<polygon points="{string.Join(' ', band)}" fill="{Faint}"/>""");
        svg.AppendLine($"""<polyline points="{string.Join(' ', Points(runs => runs.Median(run => run.Party.Level)))}" fill="none" stroke="{Ink}" stroke-width="2"/>""");
    }
}
