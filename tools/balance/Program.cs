/*
 * Command line of the balance check. Normally it measures a range of seeds, checks the figures
 * against the targets, prints the tables and exits with 0 only when every figure holds. With the
 * one-seed option it answers for that seed alone and skips the rest.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Tarnix.Balance;

var seedCount = new Option<int>("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 20 };
var firstSeed = new Option<int>("--from") { Description = "The first seed", DefaultValueFactory = _ => 1 };
var jobs = new Option<int>("--jobs") { Description = "How many seeds to play at once", DefaultValueFactory = _ => Environment.ProcessorCount };
var write = new Option<bool>("--write") { Description = "Put the tables into docs/balance.md and the chart into docs/balance.svg" };
var oneSeed = new Option<int?>(Workers.SeedOption) { Description = "Print one seed's raw measurements as JSON", HelpName = "seed" };

var command = new RootCommand("Plays the game on many seeds and checks its balance. Exits with 1 when a target is missed.")
{
    seedCount, firstSeed, jobs, write, oneSeed,
};
command.SetAction(args =>
{
    if (args.GetValue(oneSeed) is { } seed)
        return Workers.Answer(seed);

    var seeds = Workers.Measure(Enumerable.Range(args.GetValue(firstSeed), args.GetValue(seedCount)), args.GetValue(jobs));
    var figures = Targets.Check(seeds);
    string tables = $"Seeds {seeds[0].Seed} to {seeds[^1].Seed}.\n\n{Tables.OfFigures(figures)}\n{Tables.OfAreas(seeds)}\n{Tables.OfLadders(seeds)}";
    Console.Write(tables);
    if (args.GetValue(write))
    {
        string page = Sitting.Assets.PathOf("../docs/balance.md");
        // The lookarounds leave both markers in place and replace only the text between them;
        // without the markers the page stays as it was. The replacement is a function because a
        // dollar sign in a plain replacement string would be read as a group reference.
        File.WriteAllText(page, Regex.Replace(File.ReadAllText(page), "(?s)(?<=<!-- measured -->\n).*(?=<!-- /measured -->)", _ => tables + "\n"));
        File.WriteAllText(Path.ChangeExtension(page, "svg"), Chart.Draw(seeds));
    }

    return figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
});
return command.Parse(args).Invoke();
