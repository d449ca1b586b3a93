using Xunit.Abstractions;

namespace Tarnix.Tests;

/// <summary>
/// For a long run, TARNIX_RANDOM_GAMES sets the games played from each save, TARNIX_RANDOM_EVENTS the events of each game and
/// TARNIX_RANDOM_SEED the first game's seed; a failure names the seed that repeats it. A million events, with their tally:
/// <code>TARNIX_RANDOM_GAMES=17 TARNIX_RANDOM_EVENTS=10000 dotnet test tests -c Release --filter RandomPlayTests --logger "console;verbosity=detailed"</code>
/// Every save is flushed to the disk, so this is much quicker with TMPDIR on a memory disk.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    public static TheoryData<Progress> Stages => [.. Enum.GetValues<Progress>()];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_that_a_player_does_breaks_the_game_or_loses_anything(Progress progress)
    {
        SortedDictionary<string, int> tally = [];
        foreach (int seed in Enumerable.Range(LongRun.Setting("RANDOM_SEED", 1), LongRun.Setting("RANDOM_GAMES", 1)))
        {
            using var game = new TestGame().PlayedTo(progress);
            new RandomPlayer(game, seed, tally).Play(LongRun.Setting("RANDOM_EVENTS", 1500));
        }

        output.WriteLine(string.Join('\n', tally.Select(entry => $"{entry.Value,8} {entry.Key}")));
    }
}
