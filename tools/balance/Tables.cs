/*
 * Renders measured seeds and checked figures as Markdown strings. Each public method builds
 * headings and rows of text and hands them to Table, which lays out the lines; nothing is stored
 * between calls. Verdicts and prices come from Figure and Targets, so a changed target shows up
 * here without an edit.
 */
namespace Tarnix.Balance;

/// <summary>The measurements as Markdown.</summary>
static class Tables
{
    public static string OfFigures(List<Figure> figures) => Table(
        ["Figure", "Target", "Measured", ""],
        figures.Select(figure => new[] { figure.Name, Target(figure), Range(figure.Measured), figure.Holds ? "holds" : "**FAILS**" }));

    public static string OfAreas(List<SeedResult> seeds) => Table(
        ["Layers", "Passes", "Level", "Gear", "Turns a battle", "Turns a boss", "Health at the boss", "Money a run", "Shop", "Vending"],
        Enumerable.Range(0, Targets.AreaCount).Select(area =>
        {
            var runs = seeds.RunsIn(area).ToList();
            // Layers count from zero in a run but from one in the table, and the last area stops
            // at the last layer: with 10 layers an area and 42 in all, area 4 reads 41-42.
            int first = area * DngnMgr.LayersPerArea + 1;
            return new[]
            {
                $"{first}-{Math.Min(first + DngnMgr.LayersPerArea - 1, DngnMgr.dngnCount)}",
                $"{runs.Count / (double)seeds.Count:0.0}",
                $"{runs.Median(run => run.Party.Level):0}",
                $"{runs.Median(run => run.Party.Version):0.0}",
                $"{runs.Median(run => run.Turns / (double)run.Battles):0.0}",
                $"{runs.Where(run => run.IsWon).Median(run => run.BossTurns):0}",
                $"{runs.Where(run => run.BossTurns > 0).Median(run => run.HealthAtBoss):0%}",
                $"{runs.Median(run => run.Money):0}",
                $"{Targets.Price(seeds, area, MenuType.SHOP):0}",
                $"{Targets.Price(seeds, area, MenuType.VEND):0}",
            };
        }));

    public static string OfLadders(List<SeedResult> seeds)
    {
        var stages = Enumerable.Range(0, DngnMgr.UNDERGROUND_STAGE_NUM).ToList();
        // A seed whose list is too short for a stage is left out of that stage's average. The
        // nullable division makes an average over no seeds null, which prints an empty cell, where
        // a plain double would throw.
        string[] Row(string name, Func<SeedResult, List<int>> wins) =>
        [
            name,
            .. stages.Select(stage => $"{seeds.Select(wins).Where(counts => stage < counts.Count).Average(counts => counts[stage] / (double?)SeedTrial.Attempts):0%}"),
        ];

        return Table(
            ["Tries won, by stage", .. stages.Select(stage => $"{stage + 1}")],
            [
                Row("Arena, when it opens", seed => seed.ArenaWhenOpened),
                Row("Arena, just cleared", seed => seed.ArenaWhenCleared),
                Row("Underground, just cleared", seed => seed.UndergroundWhenCleared),
                Row($"Underground, {SeedTrial.FurtherPasses} passes later", seed => seed.UndergroundWhenGrown),
            ]);
    }

    static string Target(Figure figure) =>
        double.IsInfinity(figure.Max) ? $"at least {figure.Min}"
        : double.IsInfinity(figure.Min) ? (figure.Max == 0 ? "0" : $"at most {figure.Max}")
        : Range((figure.Min, figure.Max));

    /// <summary>
    /// The ends are compared before rounding, so 1.98 and 2.02 print as 2 to 2.
    /// </summary>
    static string Range((double Least, double Most) range) => range.Least == range.Most ? $"{range.Least:0.#}" : $"{range.Least:0.#} to {range.Most:0.#}";

    /// <summary>
    /// Prepending works from the bottom up: the dashes go on first, then the headings above them.
    /// </summary>
    static string Table(string[] headings, IEnumerable<string[]> rows) =>
        string.Concat(rows.Prepend([.. headings.Select(_ => "---")]).Prepend(headings).Select(cells => $"| {string.Join(" | ", cells)} |\n"));
}
