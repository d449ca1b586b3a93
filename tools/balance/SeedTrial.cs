namespace Tarnix.Balance;

/// <summary>Plays everything that one seed is asked to show. The game lives in statics, so its sessions follow one another.</summary>
sealed class SeedTrial(int seed)
{
    public const int PassLimit = 300;

    /// <summary>The layers that are played before add-ons can be worn.</summary>
    public const int OpeningLayers = 3;

    /// <summary>How often each piece of side content is tried.</summary>
    public const int Attempts = 5;

    /// <summary>The passes on the last layer that make a party "grown further".</summary>
    public const int FurtherPasses = 60;

    const int Arena = 0, Underground = 1;
    const int Cleared = DngnMgr.dngnCount;

    readonly SeedResult result = new(seed);

    /// <summary>The save as it was when the party first set out on each layer, and under <see cref="Cleared"/> at the end.</summary>
    readonly Dictionary<int, Dictionary<string, byte[]>> saves = [];
    int arenaLayer;

    static TestMgr Test => TestMgr.Inst;
    static DngnMgr Dngn => DngnMgr.Inst;

    public SeedResult Measure()
    {
        PlayThrough();
        PlayUnequipped();
        if (!result.IsCleared)
            return result;

        using (var session = Resume(DngnMgr.HARD_MODE_UNLOCK))
        {
            Dngn.setLoc(0, withSave: false);
            result.HardWins = CountWins(session, () => Dngn.startDngn(isHardMode: true));
        }

        using (var session = Resume(arenaLayer))
            result.ArenaWhenOpened = Climb(session, Arena);
        PlayAfterTheEnd();
        GoShopping();
        return result;
    }

    static List<int> Climb(Session session, int ladder) =>
        [.. Enumerable.Range(0, Ladder.Of(ladder).StageCount).Select(stage => CountWins(session, () => Dngn.startArenaDngn(ladder, stage)))];

    static int CountWins(Session session, Action setOut)
    {
        for (int i = 0; i < Attempts; i++)
        {
            setOut();
            session.Play(Test.fightToResult());
            session.Play(Test.returnToTown());
        }

        return session.Runs.TakeLast(Attempts).Count(run => run.IsWon);
    }

    Session Resume(int layer)
    {
        var session = new Session(seed, saves[layer]);
        session.Play(Test.clearPrompts());
        return session;
    }

    void PlayThrough()
    {
        using (var session = new Session(seed, passes: PassLimit))
        {
            arenaLayer = Enumerable.Range(0, DngnMgr.dngnCount).First(layer => DngnMgr.Layer(layer).menu.Contains("ARENA_0"));
            session.RunStarted += run => saves.TryAdd(run.Layer, session.CopySave());
            session.PlayUntil(() => Test.Outcome != null || App.Current.ExitCode != null);
            App.Current.NotifyQuit();
            saves[Cleared] = session.CopySave();
            result.Playthrough = session.Runs;
            result.FinalParty = PlayerMgr.Inst.getPartyList().ConvertAll(pa => new Member(pa.crntLv, pa.MajorLv));
        }

        result.ProcessorSeconds = Environment.CpuUsage.TotalTime.TotalSeconds;
    }

    void PlayUnequipped()
    {
        using var session = new Session(seed);
        while (session.Runs.Count < PassLimit)
        {
            BattleMgr.Inst.setFastMode(Dngn.unlockedDngnID >= OpeningLayers, withSave: false);
            session.Play(Test.doSummon());
            session.Play(Test.doDngn());
        }

        result.Unequipped = session.Runs;
    }

    void GoShopping()
    {
        int[] lastOfEachArea = [.. Enumerable.Range(0, DngnMgr.dngnCount).Chunk(DngnMgr.LayersPerArea).Select(area => area[^1])];
        foreach (int layer in lastOfEachArea)
        {
            using var session = Resume(layer);
            result.Offers.AddRange(new Market(session).Survey(layer));
        }

        using var cleared = Resume(Cleared);
        result.Offers.AddRange(lastOfEachArea.SelectMany(new Market(cleared).Survey));
    }

    void PlayAfterTheEnd()
    {
        using var session = Resume(Cleared);
        result.ArenaWhenCleared = Climb(session, Arena);
        result.UndergroundWhenCleared = Climb(session, Underground);
        for (int pass = 0; pass < FurtherPasses; pass++)
            session.Play(Test.doPass());
        result.UndergroundWhenGrown = Climb(session, Underground);
    }
}
