namespace Tarnix;

public enum BtlState { Wait, Init, BattleStart, TurnStart, InBattle, TurnEnd, BattleEnd, DngnEnd }

/// <summary>
/// Plays a run, battle after battle. Each <see cref="BtlState"/> is one routine that does its work, waits in game time
/// and names the next state.
/// </summary>
public sealed partial class BattleMgr : SingletonBase<BattleMgr>
{
    const float FastWait = 0.05f;

    /// <summary>Traces every hit in the platform log.</summary>
    public static bool btlDebugLogFlag { get; set; }

    /// <summary>The party: the roster's own objects.</summary>
    public List<PlayerAttr> crntPlayer = [];
    public List<EnemyAttr> crntEnemy = [];

    /// <summary>The living combatants, in this turn's order.</summary>
    public List<ActorAttr> allActor = [];
    public required BtlPnlCtrl btlPnl;
    public required Node fastModePnl;
    public bool nextIsBoss;
    public bool isBoss;
    public bool fastModeFlag;
    public int lootMoneyInBattle, lootStoneInBattle;
    public BtlState crntState;

    int saveCounter;

    // From the moment the run's outcome is known, flight can no longer change it.
    bool isDecided = true;

    // Keeps the frames' saves back from a boss victory to the run's result. The run's end lets it go in a finally, which
    // runs however that routine ends: its last step, a fault, a stop or a new state, the manager hidden or destroyed. A
    // fault before the run's end starts lets it go too. A pause only keeps it longer; a kill loses the victory whole.
    IDisposable? heldSaves;

    public bool IsFast => fastModeFlag;
    public bool IsHead => Dngn.crntDngnID == Dngn.unlockedDngnID;
    public bool TimeToSave => saveCounter > 1;
    public bool PartyIsDown => !crntPlayer.Exists(pa => pa.IsAlive);

    static DngnMgr Dngn => DngnMgr.Inst;
    bool EnemiesAreDown => !crntEnemy.Exists(ea => ea.IsAlive);

    public void setFastMode(bool isOn, bool withSave)
    {
        fastModePnl.Active = fastModeFlag = isOn;
        if (withSave)
            SaveMgr.Inst.saveData(SaveKey.FastMode, isOn);
    }

    public void startBattle() => setState(BtlState.Init, stopRoutines: true);

    public void startArenaBattle() => startBattle();

    /// <summary>Makes the next battle the boss battle.</summary>
    public void callBoss()
    {
        nextIsBoss = true;
        btlPnl.showBossWarning();
        btlPnl.hideBossBtn();
    }

    public void fleeBattle()
    {
        if (!isDecided)
            leaveRun(ResultType.Flee);
    }

    /// <summary>The new state's first step runs inside this call; a routine that called it still finishes its own step.</summary>
    public void setState(BtlState state, bool stopRoutines)
    {
        if (state == crntState)
        {
            Engine.Log.Info("Same state:" + state);
            return;
        }

        crntState = state;

        // Only the end of the run finishes a victory's saves; whatever else comes first must not keep them back for good.
        if (state != BtlState.DngnEnd)
            releaseSaves();
        if (stopRoutines)
            StopAllRoutines();
        StartRoutine(state switch
        {
            BtlState.Init => InitRun(),
            BtlState.BattleStart => BattleStart(),
            BtlState.TurnStart => TurnStart(),
            BtlState.InBattle => InBattle(),
            BtlState.TurnEnd => TurnEnd(),
            BtlState.BattleEnd => BattleEnd(),
            BtlState.DngnEnd => DngnEnd(),
            _ => [],
        });
    }

    /// <summary>False once either side has fallen.</summary>
    public bool checkAlive() => !PartyIsDown && !EnemiesAreDown;

    /// <summary>A pacing wait, which fast mode cuts short.</summary>
    public Wait wait(float seconds) => Wait.Seconds(fastModeFlag ? FastWait : seconds);

    public void Log(string str) => btlPnl.logPnl.Log(str);

    public void Notif(string str, int sprID) => EntityMgr.Inst.createNotif(SprMgr.Inst.getAssetSpr(sprID), str);

    public void debugCrntPlayerHp1() => crntPlayer.ForEach(pa => pa.cHP = 1);

    public void debugPlayerMaxSklRate() => crntPlayer.ForEach(pa => pa.debugDoSkl = true);

    public void debugEnemyMaxSklRate() => crntEnemy.ForEach(ea => ea.debugDoSkl = true);

    public void debugEnemyDebuff(ActType type) => crntEnemy.ForEach(ea => ea.addBuff(type, BuffAttr.Threshold));

    protected override void OnStart() => setFastMode(SaveMgr.Inst.loadData(SaveKey.FastMode, false), withSave: false);

    void releaseSaves()
    {
        heldSaves?.Dispose();
        heldSaves = null;
    }

    void enter(BtlState state) => setState(state, stopRoutines: true);

    void leaveRun(ResultType result)
    {
        btlPnl.hideBossWarning();
        Dngn.resultType = result;
        enter(BtlState.DngnEnd);
    }

    void refreshBtlers()
    {
        btlPnl.updatePlayerBtlers();
        btlPnl.updateEnemyBtlers();
    }
}
