using System.Text.Json;
using Xunit.Abstractions;

namespace Tarnix.Tests;

/// <summary>
/// Kills the game with SIGKILL before each change that one action makes to the disk, one change after another, and
/// finds after a restart that the action happened whole or not at all.
/// </summary>
public sealed class ActionKillTests(ITestOutputHelper output)
{
    const int Killed = 128 + 9;

    public static TheoryData<string> Actions => [.. SavedActions.All.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_change_of_an_action_leaves_it_whole_or_undone(string action)
    {
        string root = Directory.CreateTempSubdirectory("tarnix-kills-").FullName;
        try
        {
            var (exitCode, text) = ActionProcess.Run(action, Path.Combine(root, "whole"));
            Assert.True(exitCode == 0, text);
            var (changes, states) = JsonSerializer.Deserialize<ActionProcess.Outcome>(text)!;
            Assert.True(states.Count > 1, $"The {action} saved nothing.");

            var folders = Many.Of(changes, kill => Path.Combine(root, $"{kill + 1}"));
            Parallel.For(0, changes, kill => Assert.Equal(Killed, ActionProcess.Run(action, folders[kill], dieBefore: kill + 1).ExitCode));

            var found = folders.Select(folder => FoundAfterARestart(folder, states)).ToList();
            int before = found.Count(state => state == 0), after = found.Count(state => state == states.Count - 1);
            output.WriteLine($"{action}: {changes} kills; after a restart the disk held the state before it {before} times, after it {after} times, "
                + $"and that after one of its {states.Count - 2} frames between {changes - before - after} times.");
            Assert.Contains(0, found);
            Assert.Contains(states.Count - 1, found);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Which of the states the disk is in once the game has opened its folder again, as it does when it starts.</summary>
    static int FoundAfterARestart(string folder, List<Dictionary<string, string>> states)
    {
        new DataFolder(folder).Dispose();
        var found = ActionProcess.OnDisk(folder);
        int state = states.FindIndex(known => ActionProcess.Same(known, found));
        Assert.True(state >= 0, $"A kill before change {Path.GetFileName(folder)} left {Describe(found, states[0])} against the state before it.");
        Assert.False(File.Exists(Path.Combine(folder, "saves.journal")), "The journal was left behind.");
        return state;
    }

    static string Describe(Dictionary<string, string> found, Dictionary<string, string> before) =>
        string.Join(", ", found.Keys.Union(before.Keys).Where(file => found.GetValueOrDefault(file) != before.GetValueOrDefault(file)).Order()) + " changed";
}
