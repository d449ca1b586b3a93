/*
 * Lets the automated play test, TestMgr, play a hosted game and checks its outcome, its counts for
 * each layer and its report. Play sets the number of passes, starts the game and runs it until
 * TestMgr has an outcome or the app an exit code. Layer builds a game at one dungeon with chosen
 * enemy and boss strengths, which settles beforehand how a run ends. Test and the managers are
 * reached through static instances, so they are read after Play and before the game is disposed.
 */
namespace Tarnix.Tests;

public class PlayTestTests
{
    /// <summary>
    /// Game seconds allowed for each pass before RunUntil gives up: 8 passes get 4,800.
    /// </summary>
    const double PassSeconds = 600;

    /// <summary>
    /// Each set replaces the coefs or bossCoefs of a layer. Which one stands on the way and which
    /// at the boss decides between a win, a loss and a flight.
    /// </summary>
    static readonly float[] Harmless = [0.01f, 0, 0, 0, 0], Deadly = [1e4f, 1e4f, 1, 1, 1], Immortal = [1e6f, 0, 0, 0, 1e6f];

    static TestMgr Test => TestMgr.Inst;

    [Fact]
    public void The_shipped_game_can_be_played_to_its_end()
    {
        using var game = Play(new TestGame(), passes: 300);

        Assert.Equal(0, game.Host.App.ExitCode);
        Assert.Empty(game.Errors);
        Assert.All(Test.layerData, layer => Assert.Equal(1, layer.winCount));
        Assert.All(PlayerMgr.Inst.getPartyList(), pa => Assert.True(pa is { crntLv: >= 70 and <= 99, MajorLv: >= 8 }, TestMgr.getPartyData()));
        // A member begins at MajorLv 1 and each upgrade adds one, so a member at 8 accounts for 7
        // of the upgrades counted over the layers.
        Assert.Equal(PlayerMgr.Inst.getPartyList().Sum(pa => pa.MajorLv - 1), Test.layerData.Sum(layer => layer.upgradeCount));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        static string Trace(int seed)
        {
            var game = new TestGame();
            game.Options = game.Options with { Seed = seed };
            // The string is put together inside the using, before the game that the layer data
            // belongs to is disposed.
            using (Play(game, passes: 8))
                return string.Concat(Test.layerData.Select(layer => layer.getLogStr()));
        }

        Assert.Equal(Trace(7), Trace(7));
        // Without a second seed that differs, a seed that is ignored would pass as well.
        Assert.NotEqual(Trace(7), Trace(8));
    }

    [Fact]
    public void Stones_are_spent_on_summons_that_fill_the_first_empty_positions()
    {
        // Two summons bring 1,499 stones down to 499, so each costs 500 and a third cannot be
        // paid. With the two starters they fill four of the six positions.
        using var game = Play(Layer(0, Deadly, Deadly).Given(SaveKey.Stone, new[] { 1499, 0 }), passes: 1);

        Assert.Equal(2, Test.layerData[0].summonCount);
        Assert.Equal(499, DataMgr.Inst.stoneNum.Sum());
        Assert.Equal([true, true, true, true, false, false], game.Saved(SaveKey.Party)!.AsArray().Select(id => (int)id! != PlayerMgr.Nobody));
    }

    [Theory]
    [InlineData("lost boss battle", ResultType.Lose, 1, 0)]
    [InlineData("stalemate on the way", ResultType.Flee, 0, 1)]
    [InlineData("stalemate with the boss", ResultType.Flee, 0, 1)]
    [InlineData("boss out of reach", ResultType.Flee, 0, 1)]
    [InlineData("full bag", ResultType.NoCap, 0, 0)]
    public void A_run_that_is_not_won_still_ends_and_is_counted(string ending, ResultType result, int losses, int flights)
    {
        // Only a defeat by the boss counts as a loss. Falling to deadly enemies on the way there
        // counts as a flight, just as a stalemate does.
        using var game = ending switch
        {
            "lost boss battle" => Layer(0, Harmless, Deadly),
            "stalemate on the way" => Layer(0, Immortal, Harmless),
            "stalemate with the boss" => Layer(0, Harmless, Immortal),
            "boss out of reach" => Layer(0, Deadly, Harmless),
            _ => Layer(0, Harmless, Harmless),
        };

        // An immortal's least blow is still a few points, so the party must be able to outlast it.
        foreach (int starter in new[] { 13, 16 })
            game.With<PlayerDB>("player" + starter, row => row with { bsStats = [ending.StartsWith("stale", StringComparison.Ordinal) ? 1e6f : 100, 10, 10, 10, 5, 10] });
        // A bag with no room ends the run as NoCap, which is neither a loss nor a flight. The
        // capacity is set in prepare because InvMgr belongs to the started game.
        Play(game, passes: 1, prepare: () => InvMgr.Inst.maxBagCap = ending == "full bag" ? 0 : 20);

        Assert.Equal((result, 0, losses, flights), (DngnMgr.Inst.resultType, Test.layerData[0].winCount, Test.layerData[0].loseCount, Test.layerData[0].fleeCount));
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
    }

    [Theory]
    [InlineData(FooterPnlCtrl.UNLOCK_CHAREDIT - 2, 1)]
    [InlineData(DngnMgr.ASK_FOR_REVIEW - 1, 1)]
    [InlineData(0, 3)]
    public void The_tutorial_the_review_prompt_and_the_advert_are_left_behind(int layer, int passes)
    {
        using var game = Play(Layer(layer, Harmless, Harmless), passes);

        // A higher unlocked layer shows that the run was won, and the empty TownDialog below that
        // no dialog was left unread.
        Assert.True(DngnMgr.Inst.unlockedDngnID > layer);
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
        Assert.Empty(game.Saved(SaveKey.TownDialog)!.AsArray());
    }

    [Fact]
    public void An_ending_that_is_still_due_is_read_through_first()
    {
        // Winning the last layer leaves the ending waiting in TownDialog, and a single pass stops
        // before it is read.
        using var game = Play(Layer(DngnMgr.LastLayer, Harmless, Harmless), passes: 1);
        Assert.NotEmpty(game.Saved(SaveKey.TownDialog)!.AsArray());

        // The same game starts again from its saves, now with a boss that cannot be beaten. No
        // second win can queue another ending, so an empty list means that the first was read.
        Play(game.With<DngnDB>("Dngn" + DngnMgr.LastLayer, row => row with { bossCoefs = Deadly }), passes: 1);

        Assert.Empty(game.Saved(SaveKey.TownDialog)!.AsArray());
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
    }

    [Fact]
    public void An_empty_party_stops_the_test_with_an_error()
    {
        // With six empty positions and no stones for a summon, there is no way to get a party.
        using var game = Play(new TestGame().Given(SaveKey.Stone, new[] { 0, 0 }).Given(SaveKey.Party, Enumerable.Repeat(PlayerMgr.Nobody, 6)), passes: 5);

        Assert.Equal(1, game.Host.App.ExitCode);
        Assert.Contains("party is empty", Assert.Single(game.Errors));
    }

    [Fact]
    public void Beating_the_last_layer_writes_the_report()
    {
        using var game = Play(Layer(DngnMgr.LastLayer, Harmless, Harmless), passes: 5);

        byte[] bytes = File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(game.DataDir, "Log"), "LogData*.txt")));
        string report = System.Text.Encoding.UTF8.GetString(bytes);
        // A byte-order mark would make the first byte 0xEF, and GetString would keep it in the
        // text.
        Assert.True(char.IsAsciiDigit((char)bytes[0]), "The report starts with its date, and no byte-order mark.");
        // One battle in the totals although five passes were allowed: the test ends with the win
        // on the last layer.
        Assert.Matches(@"\n総テスト時間:\d+min\nsummon:1\nbattle:1\nwin:1\nlose:0\nflee:0\nforge:0\nupgrade:0\ncnsmEqp:0\n-{51}\nDngn0\(Layer1\): maxVer:2 ", report);
        Assert.Contains("Dngn4(Layer5): maxVer:3 smn:0 | btl:0 | win:0 | lose:0 | flee:0 | frg:0 | upg:0 | cnsmEqp:0 | SGlimit:0 | PartyData:\n", report);
        // Three members are listed at the end, the two starters and the one summon.
        Assert.Matches(@"\(Layer42\): maxVer:9 smn:1 \| btl:1 (.*\n){5}Final Party Data\n(\n.+-----Lv\[\d+\] HP:\d+ ATK:\d+ DEF:\d+ ver\[1\.00\]){3}\n$", report);
        Assert.Equal(0, game.Host.App.ExitCode);
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_an_error()
    {
        using var game = Layer(DngnMgr.LastLayer, Harmless, Harmless);
        // A file with the folder's name keeps the folder from being created.
        File.WriteAllText(Path.Combine(game.DataDir, "Log"), "in the folder's way");
        Play(game, passes: 5);

        // The outcome stays null here, so Play returns only because it watches the exit code as
        // well.
        Assert.Equal((1, null), (game.Host.App.ExitCode, Test.Outcome));
        Assert.Contains("report cannot be written", Assert.Single(game.Errors));
    }

    /// <summary>
    /// The index counts from 0 while the report counts layers from 1, so Dngn0 is Layer1 there.
    /// </summary>
    static TestGame Layer(int index, float[] enemies, float[] boss) =>
        new TestGame().AtLayer(index).With<DngnDB>("Dngn" + index, row => row with { coefs = enemies, bossCoefs = boss, bossfloor = 2 });

    /// <summary>
    /// Returns the game it was given, still running, for the caller to dispose or to play again.
    /// Start comes before prepare, so that prepare can reach the managers of this run.
    /// </summary>
    static TestGame Play(TestGame game, int passes, Action? prepare = null)
    {
        game.Options = game.Options with { PlayTestPasses = passes };
        game.Start();
        prepare?.Invoke();
        game.Host.RunUntil(() => Test.Outcome != null || game.Host.App.ExitCode != null, passes * PassSeconds);
        return game;
    }
}
