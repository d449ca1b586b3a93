using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Tarnix.Tests;

/// <summary>
/// Kills the game that ./play and ./test build, with SIGKILL, while it plays itself. TARNIX_KILLS sets how often:
/// <code>TARNIX_KILLS=200 dotnet test tests --filter KillTests --logger "console;verbosity=detailed"</code>
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    const double LongestLifeSeconds = 2.5;

    static readonly string Executable = TestGame.Assets.PathOf("../artifacts/game/tarnix");

    [BuiltGameFact]
    public void A_kill_at_any_moment_leaves_every_file_whole_and_every_layer_unlocked()
    {
        var (kills, midWrite, deepest) = (0, 0, 0);
        for (int wanted = LongRun.Setting("KILLS", 4); kills < wanted;)
        {
            // Each life goes on from the one before, until the play-test comes to its end.
            using var game = new TestGame();
            for (int unlocked = 0; kills < wanted && PlayAndKill(game, ref unlocked); kills++)
            {
                midWrite += Files(game, "*.tmp").Length > 0 ? 1 : 0;
                Array.ForEach(Files(game, "*.tmp"), File.Delete);
                Assert.All([.. Files(game, "*.json"), .. Files(game, "*.bak")], path => JsonNode.Parse(File.ReadAllText(path)));

                game.Start().Host.Dispose();
                Assert.Empty(game.Errors);
                Assert.InRange(UnlockedOnDisk(game), unlocked, DngnMgr.LastLayer);
                deepest = Math.Max(deepest, unlocked);
            }
        }

        output.WriteLine($"{kills} kills, {midWrite} of them in the middle of a write, down to layer {deepest + 1}.");
    }

    static string[] Files(TestGame game, string pattern) => Directory.GetFiles(game.DataDir, pattern, SearchOption.AllDirectories);

    static int UnlockedOnDisk(TestGame game) => (int?)game.Saved(SaveKey.UnlockedLoc) ?? 0;

    /// <summary>False when the play-test ended before its time was up.</summary>
    /// <param name="unlocked">The deepest layer seen unlocked, watched until the moment of the kill.</param>
    static bool PlayAndKill(TestGame game, ref int unlocked)
    {
        using var process = Process.Start(new ProcessStartInfo(Executable, ["--play-test", "--headless", "--data-dir", game.DataDir])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A process that is killed cannot take its debugger pipes and diagnostics socket out of the temp folder,
            // so it opens none.
            Environment = { ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()), ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        bool ended = false;
        try
        {
            var (clock, life) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(Random.Shared.NextDouble() * LongestLifeSeconds));
            while (clock.Elapsed < life && !(ended = process.WaitForExit(milliseconds: 2)))
            {
                int seen = UnlockedOnDisk(game);
                Assert.InRange(seen, unlocked, DngnMgr.LastLayer);
                unlocked = seen;
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        Assert.Equal("", process.StandardError.ReadToEnd());
        Assert.True(!ended || process.ExitCode == 0, $"The game ended with status {process.ExitCode}.");
        return process.ExitCode != 0;
    }

    sealed class BuiltGameFactAttribute : FactAttribute
    {
        public BuiltGameFactAttribute() => Skip = File.Exists(Executable) ? null : "./play or ./test must build the game first.";
    }
}
