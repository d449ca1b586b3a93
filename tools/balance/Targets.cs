/*
 * Judges the measured seeds against the game's balance goals. Check joins four groups of figures,
 * each pairing a measured range with its limits, and Holds decides whether one passes. Where
 * Spread supplies the range, a single seed outside the limits fails the figure, while Median
 * tolerates outliers. The list of seeds must not be empty, since MainRoad picks one by index.
 */
namespace Tarnix.Balance;

/// <summary>One figure: the range that was measured, and the range that it must lie in.</summary>
sealed record Figure(string Name, (double Least, double Most) Measured, double Min = double.NegativeInfinity, double Max = double.PositiveInfinity)
{
    public Figure(string name, double measured, double Min = double.NegativeInfinity, double Max = double.PositiveInfinity)
        : this(name, (measured, measured), Min, Max)
    {
    }

    /// <summary>
    /// A measurement that is not a number fails even against infinite limits, because comparisons
    /// with it are false. One such value in a Spread is enough, since Min returns it as Least.
    /// </summary>
    public bool Holds => Measured.Least >= Min && Measured.Most <= Max;
}

/// <summary>What "balanced" means for this game.</summary>
static class Targets
{
    /// <summary>
    /// The division gives the last layer's area, counted from zero, and adding one makes it a
    /// count: layer 41 with 10 to an area gives 4 + 1 = 5.
    /// </summary>
    public const int AreaCount = DngnMgr.LastLayer / DngnMgr.LayersPerArea + 1;

    const int AFewRuns = 4;

    static IEnumerable<int> Layers => Enumerable.Range(0, DngnMgr.dngnCount);

    public static List<Figure> Check(List<SeedResult> seeds) => [.. MainRoad(seeds), .. Unequipped(seeds), .. SideContent(seeds), .. Economy(seeds)];

    /// <summary>The mean price of a facility's add-on in an area, before the game is cleared; null where it sells nothing.</summary>
    public static double? Price(List<SeedResult> seeds, int area, MenuType facility) => seeds.SelectMany(seed => seed.Offers)
        .Where(offer => offer.Area == area && offer.Facility == facility && !offer.IsCleared).Average(offer => (double?)offer.Price);

    static List<Figure> MainRoad(List<SeedResult> seeds)
    {
        // Picks a real seed, so that its layers can be examined: index 4 of 8 seeds sorted by
        // passes. Median averages the two middle values instead, so its figure can differ from
        // this seed's count.
        var medianSeed = seeds.OrderBy(seed => seed.Playthrough.Count).ElementAt(seeds.Count / 2);
        var members = seeds.SelectMany(seed => seed.FinalParty).ToList();
        // Kept in layer order because the figure below subtracts neighbours: 10, 12, 13 gives
        // rises of 2 and 1, and the minimum of 1 rules out a flat step or a drop.
        var difficulty = Layers.Select(layer => Sitting.Database.Table<DngnDB>()["Dngn" + layer].getDifficulty()).ToList();
        return
        [
            new("Seeds that do not beat layer 42", seeds.Count(seed => !seed.IsCleared), Max: 0),
            new("Passes to beat layer 42", seeds.Spread(seed => seed.Playthrough.Count), Max: SeedTrial.PassLimit),
            new("Passes on the median seed", seeds.Median(seed => seed.Playthrough.Count), 70, 150),
            new("Passes on a seed's hardest layer", seeds.Spread(seed => Layers.Max(seed.PassesOn)), Max: 12),
            new("Layers that take the median seed more than one pass", Layers.Count(layer => medianSeed.PassesOn(layer) > 1), Min: 10),
            new("Level of each member at the end", members.Spread(member => member.Level), 70, 99),
            new("Gear version of each member at the end", members.Spread(member => member.Version), 8, 9),
            new("Rise of the shown difficulty from layer to layer", difficulty.Zip(difficulty.Skip(1)).Spread(pair => pair.Second - pair.First), Min: 1),
            new("Processor seconds for a playthrough", seeds.Spread(seed => seed.ProcessorSeconds), Max: 60),
        ];
    }

    static List<Figure> Unequipped(List<SeedResult> seeds)
    {
        static double LongestOpeningLayer(SeedResult seed) =>
            Enumerable.Range(0, SeedTrial.OpeningLayers).Max(layer => seed.Unequipped.Count(run => run.Layer == layer));
        // A seed that never wins yields not a number, which fails the figure instead of dropping
        // out of it.
        static double SecondsToFirstBoss(SeedResult seed) => (seed.Unequipped.Find(run => run.IsWon)?.EndedAt ?? double.NaN) - seed.Unequipped[0].StartedAt;
        // Layers count from zero, so a last run lost on layer 19 gives 20, and a won one gives 21,
        // the layer after it.
        static double LayerReached(SeedResult seed) => seed.Unequipped[^1].Layer + (seed.Unequipped[^1].IsWon ? 2 : 1);

        return
        [
            new($"Layer reached in {SeedTrial.PassLimit} passes without add-ons or forging", seeds.Spread(LayerReached), Max: 20),
            new("Runs on the hardest of layers 1 to 3, without add-ons", seeds.Spread(LongestOpeningLayer), Max: 2),
            new("Seconds from the first Embark to the first boss's fall, at normal speed", seeds.Spread(SecondsToFirstBoss), Max: 300),
        ];
    }

    /// <summary>
    /// Only cleared seeds are counted. With none, the range is not a number and each figure here
    /// fails, even the one whose limit is 0 wins.
    /// </summary>
    static List<Figure> SideContent(List<SeedResult> seeds)
    {
        (double, double) Wins(Func<SeedResult, int> count) => seeds.Where(seed => seed.IsCleared).Spread(seed => count(seed));

        string wins = $"Wins in {SeedTrial.Attempts} tries: ";
        return
        [
            new(wins + "hard mode's first layer, when it opens", Wins(seed => seed.HardWins), Min: 1),
            new(wins + "the arena's first stage, when it opens", Wins(seed => seed.ArenaWhenOpened[0]), Min: 1),
            new(wins + "the arena's last stage, when the game is just cleared", Wins(seed => seed.ArenaWhenCleared[^1]), Min: 1),
            new(wins + "the underground's last stage, when the game is just cleared", Wins(seed => seed.UndergroundWhenCleared[^1]), Max: 0),
            new(wins + $"the underground's last stage, {SeedTrial.FurtherPasses} passes later", Wins(seed => seed.UndergroundWhenGrown[^1]), Min: 1),
        ];
    }

    static List<Figure> Economy(List<SeedResult> seeds)
    {
        // RunsToPay skips areas where the facility sells nothing, then divides mean price by
        // median money: 900 at 300 a run is 3 runs, within AFewRuns.
        var areas = Enumerable.Range(0, AreaCount).ToList();
        (double, double) RunsToPay(MenuType facility) => areas.Where(area => Price(seeds, area, facility) != null)
            .Spread(area => Price(seeds, area, facility)!.Value / seeds.RunsIn(area).Median(run => run.Money));

        // Offers made after clearing form their own groups here, whereas Price ignores them. Each
        // percentage comes from totals, so dear items weigh more: resales of 50 and 90 on prices
        // of 100 and 300 give 35, not the mean of 40.
        var counters = seeds.SelectMany(seed => seed.Offers).GroupBy(offer => (offer.Facility, offer.Area, offer.IsCleared));
        return
        [
            new("Areas with nothing on sale", areas.Count(area => (Price(seeds, area, MenuType.SHOP) ?? Price(seeds, area, MenuType.VEND)) == null), Max: 0),
            new("Runs that pay for a shop purchase, by area", RunsToPay(MenuType.SHOP), Max: AFewRuns),
            new("Runs that pay for a vending purchase, by area", RunsToPay(MenuType.VEND), Max: AFewRuns),
            new("Runs that pay for a summon, by area", areas.Spread(area => TestMgr.SummonCost / seeds.RunsIn(area).Median(run => run.Stones)), Max: 6),
            new("Percent of the price that reselling brings back, by counter", counters.Spread(sales => 100 * sales.Sum(sale => sale.Resale) / sales.Sum(sale => sale.Price)), Max: 99),
        ];
    }
}
