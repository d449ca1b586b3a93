namespace Tarnix;

/// <summary>
/// Plays the game by itself on the live save, to measure its balance. Each pass summons, equips, forges and runs the
/// newest layer; beating the last one writes a report and ends the application.
/// </summary>
public sealed partial class TestMgr : SingletonBase<TestMgr>
{
    const float OpeningTimeScale = 5;

    /// <summary>Passes done, and passes to play.</summary>
    public int counter, testCount = 100;

    /// <summary>The pause between two steps, in real seconds.</summary>
    public float waitTime = 0.5f;

    /// <summary>In Unix seconds; 0 until <see cref="startTest"/>.</summary>
    public long testStartTime;
    public int crntDngnID;
    public readonly LayerData[] layerData = [.. Many.Of(DngnMgr.dngnCount, _ => new LayerData())];

    /// <summary>Begins the test as soon as the scene has started.</summary>
    public bool StartsItself { get; init; }

    /// <summary>How the test came out, in one line; null while it runs, and when an error stopped it.</summary>
    public string? Outcome { get; private set; }

    static DngnMgr Dngn => DngnMgr.Inst;
    static BattleMgr Battle => BattleMgr.Inst;
    static PlayerMgr Roster => PlayerMgr.Inst;

    LayerData CrntData => layerData[Dngn.crntDngnID];
    Wait Pause => Wait.RealSeconds(waitTime);

    public static long getCrntTime() => Time.Now.ToUnixTimeSeconds();

    public void startTest()
    {
        if (testStartTime != 0)
            Log.Info("再開しました");
        else
            testStartTime = getCrntTime();
    }

    public IEnumerable<Wait> startTestRoutine()
    {
        // The game loads its save in the first frame, and may greet us with what the last run of it left unshown.
        yield return Wait.Frame;
        yield return Wait.For(clearPrompts());

        Battle.setFastMode(true, withSave: true);
        Time.Scale = OpeningTimeScale;
        for (counter = 0; counter < testCount; counter++)
        {
            yield return Wait.For(doPass());
            if (App.Current.ExitCode != null)
                yield break;
        }

        Log.Info("テストを終了しました。");
        conclude($"Reached layer {Dngn.unlockedDngnID + 1} in {counter} passes.");
    }

    public IEnumerable<Wait> doPass()
    {
        crntDngnID = Dngn.crntDngnID;
        yield return Wait.For(doSummon());
        yield return Wait.For(doAddOnSet());
        yield return Wait.For(doSGForge());
        yield return Wait.For(doDngn());
    }

    public void resetStatistics() => Array.ForEach(layerData, data => data.resetStatistics());

    protected override void OnStart()
    {
        if (!StartsItself)
            return;
        startTest();
        StartRoutine(startTestRoutine());
    }

    static void fail(string reason)
    {
        Log.Error("The play-test failed: " + reason);
        App.Current.Quit(exitCode: 1);
    }

    void finishGame()
    {
        outputLog();
        if (ReportPath != null)
            conclude($"Beat layer {DngnMgr.dngnCount} in {counter + 1} passes. The report is {ReportPath}");
        GameMgr.Inst.quitApp();
    }

    void conclude(string outcome) => Log.Info(Outcome = outcome);
}
