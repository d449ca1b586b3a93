/*
 * Runs one game in a temporary folder and records its runs by observing the battle state. Play and
 * PlayUntil step the host, and after each step Watch compares the state with the last one seen,
 * opening, filling or closing a Run. Click presses buttons as a player would. CopySave takes the
 * save files out, and the constructor can put them into a new sitting.
 */
namespace Tarnix.Balance;

/// <summary>The real game on the headless host, in a folder of its own, with a record of every run that it plays.</summary>
sealed class Sitting : IDisposable
{
    public static readonly AssetFolder Assets = AssetFolder.Locate();
    public static readonly GameDatabase Database = new(Assets);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnix-balance-");
    readonly HeadlessHost host;
    BtlState lastState;
    bool isInRun;

    /// <param name="save">What <see cref="CopySave"/> returned, or null for a new game.</param>
    /// <param name="passes">Lets the play-test start by itself, exactly as it does from the command line.</param>
    public Sitting(int seed, Dictionary<string, byte[]>? save = null, int? passes = null)
    {
        // The files must be in place before the host is created, so that the game finds them when
        // it starts.
        foreach (var (name, bytes) in save ?? [])
            File.WriteAllBytes(Path.Combine(SaveFolder.FullName, name), bytes);
        var options = new GameOptions { Scene = SceneNames.Main, Seed = seed, Database = Database, PlayTestPasses = passes };
        host = new HeadlessHost(TarnixApp.Define(options, Assets), Assets, folder.FullName);
        if (passes == null)
            host.App.Scene.Add(new TestMgr());
        host.Step();
    }

    public List<Run> Runs { get; } = [];

    /// <summary>The party has equipped and forged, and has just set out.</summary>
    public event Action<Run>? RunStarted;

    DirectoryInfo SaveFolder => folder.CreateSubdirectory("savedata");

    public void Play(IEnumerable<Wait> steps)
    {
        var routine = TestMgr.Inst.StartRoutine(steps);
        PlayUntil(() => !routine.IsRunning);
    }

    /// <summary>
    /// The condition is tested before the first step, so one that already holds costs no game time.
    /// It has to come true eventually, because nothing else ends the loop.
    /// </summary>
    public void PlayUntil(Func<bool> condition)
    {
        while (!condition())
        {
            host.Step();
            Watch();
        }
    }

    /// <summary>Waits until nothing covers a button, and presses it.</summary>
    public void Click(Node button)
    {
        // This steps the host without calling Watch. A state that both appears and passes during
        // the wait is not recorded; one that lasts is noticed at the next step of PlayUntil.
        host.RunUntil(() => host.App.Scene.HitTest(button.Position) == button);
        host.Click(button.Position);
    }

    public Dictionary<string, byte[]> CopySave() => SaveFolder.GetFiles("*.json").ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    public void Dispose()
    {
        // The host goes first, so that the game is shut down before its folder is deleted.
        host.Dispose();
        folder.Delete(recursive: true);
    }

    static PartyState MeanOf(List<PlayerAttr> party) => new(
        party.Average(pa => pa.crntLv),
        party.Average(pa => pa.MajorLv),
        party.Average(pa => pa.getStats(Stats.MHP)),
        party.Average(pa => pa.getStats(Stats.ATK)),
        party.Average(pa => pa.getStats(Stats.DEF)));

    void Watch()
    {
        var (battle, dungeon) = (BattleMgr.Inst, DngnMgr.Inst);
        // The right side is evaluated from left to right: previous receives the old value before
        // lastState is overwritten.
        var (previous, state) = (lastState, lastState = battle.crntState);
        // Only changes count. A turn is therefore one entry into InBattle, however many steps the
        // state lasts.
        if (state == previous)
            return;
        // Outside a run, the first change of state opens one. Listeners are called before that
        // state is tallied, so they see a run with its party but without battles or a result.
        if (!isInRun)
        {
            isInRun = true;
            Runs.Add(new Run(dungeon.crntDngnID, MeanOf(battle.crntPlayer)));
            RunStarted?.Invoke(Runs[^1]);
        }

        var run = Runs[^1];
        switch (state)
        {
            case BtlState.BattleStart when battle.isBoss:
                // The cast keeps the division from being done in whole numbers: 300 of 1200 points
                // left gives 0.25.
                run.HealthAtBoss = battle.crntPlayer.Sum(pa => (double)pa.cHP) / battle.crntPlayer.Sum(pa => pa.getStats(Stats.MHP));
                break;
            case BtlState.BattleStart:
                run.Battles++;
                break;
            case BtlState.InBattle when battle.isBoss:
                run.BossTurns++;
                break;
            case BtlState.InBattle:
                run.Turns++;
                break;
            // Closes the run, so the next change of state will open another.
            case BtlState.DngnEnd:
                (run.Result, run.Money, run.Stones, run.EndedAt) = (dungeon.resultType, dungeon.lootMoney, dungeon.lootStone, Time.RealElapsed);
                isInRun = false;
                break;
        }
    }
}
