using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarnix.Tests;

/// <summary>
/// This assembly as a process of its own, which does one of the <see cref="SavedActions"/> in a folder and can kill
/// itself, with SIGKILL, just before one change that the saves make to the disk.
/// </summary>
static class ActionProcess
{
    const double SettleSeconds = 3;

    static readonly string Dotnet = Path.GetFullPath("../../../dotnet", RuntimeEnvironment.GetRuntimeDirectory());

    /// <summary>Which action, in which folder, and the change to die before; without one, what the disk held after each frame goes to standard output.</summary>
    public static int Main(string[] args)
    {
        var (prepare, act) = SavedActions.All[args[0]];
        var game = prepare(new TestGame(args[1]));
        int dieBefore = args.Length > 2 ? int.Parse(args[2]) : 0, changes = 0;
        List<Dictionary<string, string>> states = [OnDisk(game.DataDir)];
        SaveFiles.BeforeEachChange = _ =>
        {
            if (++changes == dieBefore)
                Process.GetCurrentProcess().Kill();
        };
        game.Host.FrameEnded = () =>
        {
            var now = OnDisk(game.DataDir);
            if (!Same(now, states[^1]))
                states.Add(now);
        };

        act(game);
        game.Host.Run(SettleSeconds);
        Console.WriteLine(JsonSerializer.Serialize(new Outcome(changes, states)));
        return 0;
    }

    /// <summary>Runs an action in a process of its own, to its end or to the change before which it dies.</summary>
    public static (int ExitCode, string Output) Run(string action, string dataDir, int dieBefore = 0)
    {
        using var process = Process.Start(new ProcessStartInfo(Dotnet, [typeof(ActionProcess).Assembly.Location, action, dataDir, $"{dieBefore}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A process that is killed cannot take its debugger pipes and diagnostics socket out of the temp folder,
            // so it opens none.
            Environment = { ["DOTNET_ROOT"] = Path.GetDirectoryName(Dotnet), ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(errors.Result.Length == 0, errors.Result);
        return (process.ExitCode, output);
    }

    /// <summary>The text of each save file, by name.</summary>
    public static Dictionary<string, string> OnDisk(string dataDir) =>
        Directory.GetFiles(Path.Combine(dataDir, "savedata"), "*.json").Order().ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    public static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out string? text) && text == pair.Value);

    /// <param name="Changes">How many changes the saves made to the disk.</param>
    /// <param name="States">What the disk held before the action and after each frame that changed it.</param>
    public sealed record Outcome(int Changes, List<Dictionary<string, string>> States);
}
