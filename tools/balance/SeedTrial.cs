/*
 * Takes one seed through a full playthrough, a run without equipment and, if the game was cleared,
 * the side content and the shops. PlayThrough records saves along the way, and Resume opens later
 * sittings from them. Results gather in one SeedResult. Each sitting must be disposed before the
 * next begins, as the game's state is static.
 */
namespace Tarnix.Balance;

/// <summary>Plays everything that one seed is asked to show. The game lives in statics, so its sittings follow one another.</summary>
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
    /// <summary>
    /// One past the last layer's index, so it cannot clash with a layer's key in the saves.
    /// </summary>
    const int Cleared = DngnMgr.dngnCount;

    readonly SeedResult result = new(seed);

    /// <summary>The save as it was when the party first set out on each layer, and under <see cref="Cleared"/> at the end.</summary>
    readonly Dictionary<int, Dictionary<string, byte[]>> saves = [];
    int arenaLayer;

    static TestMgr Test => TestMgr.Inst;
    static DngnMgr Dngn => DngnMgr.Inst;

    /// <summary>
    /// PlayThrough has to come first: it fills the saves, finds the arena's layer and stores the
    /// runs that IsCleared looks at. The early return matters because a playthrough that fell short
    /// may lack the saves that the later steps resume from.
    /// </summary>
    public SeedResult Measure()
    {
        PlayThrough();
        PlayUnequipped();
        if (!result.IsCleared)
            return result;

        using (var sitting = Resume(DngnMgr.HARD_MODE_UNLOCK))
        {
            Dngn.setLoc(0, withSave: false);
            result.HardWins = CountWins(sitting, () => Dngn.startDngn(isHardMode: true));
        }

        using (var sitting = Resume(arenaLayer))
            result.ArenaWhenOpened = Climb(sitting, Arena);
        PlayAfterTheEnd();
        GoShopping();
        return result;
    }

    static List<int> Climb(Sitting sitting, int ladder) =>
        [.. Enumerable.Range(0, Ladder.Of(ladder).StageCount).Select(stage => CountWins(sitting, () => Dngn.startArenaDngn(ladder, stage)))];

    /// <summary>
    /// A sitting's list of runs keeps growing from stage to stage, so only the last Attempts
    /// entries belong to this call. That holds as long as each setOut leads to exactly one recorded
    /// run.
    /// </summary>
    static int CountWins(Sitting sitting, Action setOut)
    {
        for (int i = 0; i < Attempts; i++)
        {
            setOut();
            sitting.Play(Test.fightToResult());
            sitting.Play(Test.returnToTown());
        }

        return sitting.Runs.TakeLast(Attempts).Count(run => run.IsWon);
    }

    Sitting Resume(int layer)
    {
        var sitting = new Sitting(seed, saves[layer]);
        sitting.Play(Test.clearPrompts());
        return sitting;
    }

    void PlayThrough()
    {
        using (var sitting = new Sitting(seed, passes: PassLimit))
        {
            arenaLayer = Enumerable.Range(0, DngnMgr.dngnCount).First(layer => DngnMgr.Layer(layer).menu.Contains("ARENA_0"));
            // TryAdd keeps the save of the first visit, so later passes on the same layer do not
            // replace it with a stronger party.
            sitting.RunStarted += run => saves.TryAdd(run.Layer, sitting.CopySave());
            sitting.PlayUntil(() => Test.Outcome != null || App.Current.ExitCode != null);
            App.Current.NotifyQuit();
            saves[Cleared] = sitting.CopySave();
            result.Playthrough = sitting.Runs;
            result.FinalParty = PlayerMgr.Inst.getPartyList().ConvertAll(pa => new Member(pa.crntLv, pa.MajorLv));
        }

        // This is the processor time of the whole process so far. Read here, it leaves out the
        // sittings that follow.
        result.ProcessorSeconds = Environment.CpuUsage.TotalTime.TotalSeconds;
    }

    void PlayUnequipped()
    {
        using var sitting = new Sitting(seed);
        while (sitting.Runs.Count < PassLimit)
        {
            // Set anew before each run, since a win may unlock the layer at which fast mode
            // begins. Until then the battles run at normal speed.
            BattleMgr.Inst.setFastMode(Dngn.unlockedDngnID >= OpeningLayers, withSave: false);
            sitting.Play(Test.doSummon());
            sitting.Play(Test.doDngn());
        }

        result.Unequipped = sitting.Runs;
    }

    void GoShopping()
    {
        // With 5 layers in an area, the chunks 0–4 and 5–9 would give layers 4 and 9. A shorter
        // last chunk still gives its own last layer.
        int[] lastOfEachArea = [.. Enumerable.Range(0, DngnMgr.dngnCount).Chunk(DngnMgr.LayersPerArea).Select(area => area[^1])];
        foreach (int layer in lastOfEachArea)
        {
            using var sitting = Resume(layer);
            result.Offers.AddRange(new Market(sitting).Survey(layer));
        }

        // Surveys the same layers again from the cleared save, in a single sitting, so that offers
        // before and after clearing can be compared.
        using var cleared = Resume(Cleared);
        result.Offers.AddRange(lastOfEachArea.SelectMany(new Market(cleared).Survey));
    }

    void PlayAfterTheEnd()
    {
        using var sitting = Resume(Cleared);
        result.ArenaWhenCleared = Climb(sitting, Arena);
        result.UndergroundWhenCleared = Climb(sitting, Underground);
        // The first climb of the underground must come before these passes, as they strengthen the
        // same party in the same sitting.
        for (int pass = 0; pass < FurtherPasses; pass++)
            sitting.Play(Test.doPass());
        result.UndergroundWhenGrown = Climb(sitting, Underground);
    }
}
