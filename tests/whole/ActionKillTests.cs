using System.Text.Json;
using Xunit.Abstractions;

namespace Tarnix.Tests;

/// <summary>
/// Kills the game with SIGKILL before each change that one action makes to the disk, one change after another, and
/// finds after a restart that the disk holds a state that the game had at the end of one of the action's frames: the
/// one before the action, the one after it, or one in between. An action whose frames each save is not all or nothing;
/// what one frame saves is.
/// </summary>
public sealed class ActionKillTests(ITestOutputHelper output)
{
    // The exit code of a process killed by SIGKILL, as Linux and macOS give it; Windows knows no such signal.
    const int Killed = 128 + 9;

    public static TheoryData<string> Actions => [.. SavedActions.All.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_change_of_an_action_leaves_the_state_at_the_end_of_one_of_its_frames(string action) => InAFolder(root =>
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
    });

    [Fact]
    public void A_boss_victory_lands_with_the_result_of_its_run() => InAFolder(root =>
    {
        var (_, text) = ActionProcess.Run("unlock", root);
        var states = JsonSerializer.Deserialize<ActionProcess.Outcome>(text)!.States;
        const string Unlock = "UNLOCKED_LOC.json", Money = "CRNT_MONEY.json";
        var (unlocked, paid) = (states[^1].GetValueOrDefault(Unlock), states[^1].GetValueOrDefault(Money));
        Assert.True(unlocked != null && paid != null, $"After the victory the disk held only {string.Join(", ", states[^1].Keys.Order())}.");
        Assert.All(states.Where(state => state.GetValueOrDefault(Unlock) == unlocked), state =>
            Assert.True(state.GetValueOrDefault(Money) == paid, $"A state with the unlock held {state.GetValueOrDefault(Money) ?? "no money file"}, where the run paid {paid}."));
    });

    static void InAFolder(Action<string> test)
    {
        string root = Directory.CreateTempSubdirectory("tarnix-kills-").FullName;
        try
        {
            test(root);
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
