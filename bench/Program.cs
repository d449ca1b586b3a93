/*
 * Runs the measures named in the arguments, or all of them in the order listed, and exits with 1
 * if a figure missed its target.
 */
using Tarnix;
using Tarnix.Bench;

// Handled before anything is printed, because the parent process parses the whole standard output
// as JSON.
if (args is [Apart.Switch, nameof(ScreenOpening), var tour, var lang])
    return Apart.Answer(ScreenOpening.Walk(tour, Enum.Parse<LangType>(lang)));
if (args is [Apart.Switch, nameof(ResidentMemory)])
    return Apart.Answer(ResidentMemory.Walk());

OrderedDictionary<string, Action> measures = new()
{
    ["frame"] = BattleFrame.Measure,
    ["screens"] = ScreenOpening.Measure,
    ["processor"] = ProcessorShare.Measure,
    ["memory"] = ResidentMemory.Measure,
    ["heap"] = LiveHeap.Measure,
    ["launch"] = LaunchTime.Measure,
};

// One unknown name stops the program before any measure runs.
if (args.Except(measures.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no measure called {unknown}. Choose from: {string.Join(' ', measures.Keys)}");
    return 2;
}

Report.Load();
foreach (string name in args.Length > 0 ? args : [.. measures.Keys])
    measures[name]();
Report.Load();
return Report.HasMissed ? 1 : 0;
