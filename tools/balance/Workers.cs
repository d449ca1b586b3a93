using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Tarnix.Balance;

/// <summary>One process can hold only one game, so each seed is played by a further copy of this program.</summary>
static class Workers
{
    public const string SeedOption = "--measure-seed";

    public static List<SeedResult> Measure(IEnumerable<int> seeds, int jobs) =>
        [.. Partitioner.Create(seeds.ToList(), loadBalance: true).AsParallel().AsOrdered().WithDegreeOfParallelism(jobs).Select(Ask)];

    /// <summary>The copy's side: plays a seed and prints what it measured. An error in the game's log fails it.</summary>
    public static int Answer(int seed)
    {
        int errors = 0;
        Log.Sink = (line, isError) =>
        {
            if (!isError)
                return;
            errors++;
            Log.ToConsole(line, isError);
        };
        Console.Write(JsonSerializer.Serialize(new SeedTrial(seed).Measure()));
        return errors == 0 ? 0 : 1;
    }

    static SeedResult Ask(int seed)
    {
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, SeedOption, $"{seed}"]) { RedirectStandardOutput = true })!;
        string answer = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        if (worker.ExitCode != 0)
            throw new InvalidOperationException($"Seed {seed} ended with exit code {worker.ExitCode}.");

        var result = JsonSerializer.Deserialize<SeedResult>(answer)!;
        Console.Error.WriteLine($"Seed {seed}: {result.Playthrough.Count} passes");
        return result;
    }
}
