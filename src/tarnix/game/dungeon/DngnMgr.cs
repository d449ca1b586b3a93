/*
 * Keeps the selected and the unlocked layer, and carries a run from its start to the return to
 * town. Both ways of starting check the party, set the mode flags and go through the same
 * preparation before the battle manager takes over. During the run the public fields hold its
 * record, enemy templates, loot and result. Showing the result saves and empties the tallies,
 * while the mode flags stay set until the return to town, because the result panel and the arena
 * panel still depend on them.
 */
namespace Tarnix;

/// <summary>
/// None is set at the start of each run. The arena has its own win and lose values because their
/// titles differ.
/// </summary>
public enum ResultType { None, Win, Lose, Flee, NoCap, ArenaWin, ArenaLose }

/// <summary>Owns the player's progress through the layers, and the run that is under way. Layers count from 0 here, from 1 on screen.</summary>
public sealed partial class DngnMgr : SingletonBase<DngnMgr>
{
    public const int dngnCount = 42, LastLayer = dngnCount - 1, LayersPerArea = 4;
    public const int ARENA_STAGE_NUM = 10, UNDERGROUND_STAGE_NUM = 12;
    public const int EnemiesPerBattle = 3;

    /// <summary>The <see cref="unlockedDngnID"/> from which each feature is there.</summary>
    public const int BATTLE_SIM_UNLOCK = 9, HARD_MODE_UNLOCK = 14, QUICK_LOC_UNLOCK = 4, ASK_FOR_REVIEW = 9, AFFIX_UNLOCK = 5;

    /// <summary>
    /// Positions run from 0 to 2, so the boss stands in the middle.
    /// </summary>
    const int BossPos = 1;

    public required LocPnlCtrl locPnl;
    public required ResultPnlCtrl resultPnl;
    public required SkipPnlCtrl skipPnl;
    public required SkipResultPnlCtrl skipResultPnl;
    public required EndingPnlCtrl endingPnl;
    public required CompletePnl completePnl;
    public required Image areaBGImg;

    public int crntDngnID;
    public int unlockedDngnID;

    /// <summary>1 for each layer whose boss has been beaten in hard mode.</summary>
    public int[] hardFlag = new int[dngnCount];
    public readonly DialogQueue townDialog = new(SaveKey.TownDialog);

    // The run.
    public DngnDB crntDngnDB = new();
    public int crntFloor, btlCount;
    public int lootMoney, lootStone, totalExp;
    public List<EnemyAttr> crntEnmList = [];
    public List<EqpDB> crntDropList = [];

    /// <summary>The loot bag. Its add-ons are already in the inventory.</summary>
    public readonly List<EqpAttr> crntLootList = [];
    public ResultType resultType;
    public bool isHardMode, isArena;
    public int arenaType;
    public int crntArenaStageID = -1;

    /// <summary>
    /// Whole-number division: layers 0 to 3 are area 0 and layer 5 is area 1. With 42 layers the
    /// last area, 10, holds just layers 40 and 41.
    /// </summary>
    public int crntAreaID => crntDngnID / LayersPerArea;
    public bool CanAddAffix => unlockedDngnID >= AFFIX_UNLOCK;
    public bool IsArena => isArena;
    public Ladder CrntLadder => Ladder.Of(arenaType);

    public static DngnDB Layer(int index) => new("Dngn" + index);

    public void OnLoadDone()
    {
        // This has to be loaded before the selected layer, whose upper limit it is, both in the
        // load below and in the clamp in setLoc.
        unlockedDngnID = SaveMgr.Inst.loadInRange(SaveKey.UnlockedLoc, 0, 0, LastLayer);
        hardFlag = SaveMgr.Inst.loadInRange(SaveKey.HardFlag, hardFlag, 0, 1);
        setLoc(SaveMgr.Inst.loadInRange(SaveKey.CrntLoc, 0, 0, unlockedDngnID), withSave: false);
        // setLoc refreshes the area only when it changes, so a saved layer in the starting area
        // would otherwise leave the picture and name unset.
        setArea(crntAreaID);
        locPnl.updateLoc();
        ViewMgr.Inst.footerPnl.setFooterBtns();

        // What a quit on the result panel left unshown.
        townDialog.Load();
        checkTownDialog();
    }

    /// <summary>Selects a layer, or the nearest unlocked one. True when the request was taken as it was.</summary>
    public bool setLoc(int nextDngnID, bool withSave)
    {
        // The area is computed from crntDngnID, so the old one must be read before the assignment
        // below.
        int previousArea = crntAreaID;
        // Callers may overshoot on purpose: the jump buttons ask for 42 layers up or down and land
        // on the last unlocked layer or on layer 0.
        crntDngnID = Math.Clamp(nextDngnID, 0, unlockedDngnID);
        if (crntAreaID != previousArea)
            setArea(crntAreaID);
        if (withSave)
            SaveMgr.Inst.saveData(SaveKey.CrntLoc, crntDngnID);
        return crntDngnID == nextDngnID;
    }

    public void setArea(int area)
    {
        areaBGImg.Sprite = SprMgr.Inst.getAreaBgSpr(Layer(crntDngnID).areaBgSprID);
        PlayerMgr.Inst.setAreaName(getLang("Area_" + area));
    }

    public void startDngn(bool isHardMode)
    {
        // Without a valid party nothing has been changed yet, so a refused start leaves the
        // previous state as it was.
        if (!PlayerMgr.Inst.checkParty())
            return;
        (this.isHardMode, isArena) = (isHardMode, false);
        // Drops are looked up by area, so all layers of one area share this list.
        crntDropList = DBMgr.Inst.getAreaEqp(crntAreaID);
        prepareRun(Layer(crntDngnID));
        BattleMgr.Inst.startBattle();
    }

    public void startArenaDngn(int arenaType, int id)
    {
        if (!PlayerMgr.Inst.checkParty())
            return;
        (crntArenaStageID, isArena, this.arenaType) = (id, true, arenaType);
        // A ladder's stage has the same record type as a layer, so the same preparation serves
        // both. The selected layer stays untouched, which lets backToTown restore its area.
        prepareRun(CrntLadder.Stage(id));
        BattleMgr.Inst.startArenaBattle();
    }

    public List<EnemyAttr> createEnemy(bool isBoss) => Many.Of(EnemiesPerBattle, pos =>
    {
        // A template is drawn for the boss's place too, so that every battle makes the same draws.
        var ea = Rand.Pick(crntEnmList).Clone();
        // The boss replaces the clone and takes its level and coefficients from the boss columns
        // of the record.
        if (isBoss && pos == BossPos)
            ea = new EnemyAttr().setEnemy(crntDngnDB.bossID, crntDngnDB.bossLv, crntDngnDB.bossCoefs, isBoss: true);
        // Position and drop are set after the swap, so that a boss gets them too. Hard mode is
        // applied last, to whichever enemy ended up here.
        ea.pos = pos;
        ea.setDrop();
        if (isHardMode)
            ea.setHard();
        return ea;
    });

    /// <summary>
    /// Expects resultType to be set. The order matters: the panel takes its texts first, then
    /// everything is saved, and the tallies are cleared last so that the next run starts from zero.
    /// </summary>
    public void showResult()
    {
        Log.Info("resultType:" + resultType);
        string loot = $"<sprite=24> {lootMoney}\n<sprite=25> {lootStone}\n<sprite=80> {crntLootList.Count}<#888> / {InvMgr.Inst.maxBagCap}</color>";
        resultPnl.setPnl(resultTitle(), loot, totalExp);
        DataMgr.Inst.saveMoneyAndStoneAfterDungeon();
        SaveMgr.Inst.saveLists(withLog: false);
        lootMoney = lootStone = totalExp = btlCount = 0;
        crntLootList.Clear();
    }

    public void backToTown(bool withInterAd)
    {
        if (withInterAd)
            AdMgr.Inst.addInterAdCounter();
        // prepareRun put the layer's or stage's name in place of the area's, so it is set again
        // here.
        setArea(crntAreaID);
        // This must be read before the flags are cleared below. The arena panel hid itself when
        // the stage began, and reopening it also reloads the cleared count.
        if (isArena)
            PlayerMgr.Inst.arenaPnl.showPnlAgain();
        isArena = isHardMode = false;
        checkTownDialog();
        IdleTimeMgr.Inst.checkIdleTime();
        AdMgr.Inst.checkRewardAdBtn();
        AudioMgr.Inst.playBGM(Bgm.Town, force: false);
    }

    public void checkTownDialog()
    {
        Log.Info("dialog : " + townDialog.Count);
        if (townDialog.Count > 0)
            ViewMgr.Inst.showDialog(townDialog);
    }

    public void debugLvUpPlayer()
    {
        foreach (var pa in PlayerMgr.Inst.getPartyList())
        {
            // Adds just what is missing to the next level: with 30 of 100 exp, that is 70.
            pa.addExp(pa.nextExp - pa.crntExp);
            pa.addExpToEqp(100, withNotif: false);
            pa.updateEqpStats();
        }
    }

    /// <summary>
    /// One template for each enemy ID of the record. createEnemy clones them, so changes to a
    /// fighting enemy don't reach the template.
    /// </summary>
    static List<EnemyAttr> makeTemplates(DngnDB record, IReadOnlyList<float> coefs) =>
        [.. record.enmIDs.Select(id => new EnemyAttr().setEnemy(id, record.enmLv, coefs, isBoss: false))];

    /// <summary>
    /// The mode flags and the drop list belong to the callers. Resetting resultType here keeps the
    /// last run's outcome from being shown for this one.
    /// </summary>
    void prepareRun(DngnDB record)
    {
        AudioMgr.Inst.playBGM(Bgm.Run, force: false);
        (crntDngnDB, crntEnmList, resultType) = (record, makeTemplates(record, record.coefs), ResultType.None);
        PlayerMgr.Inst.naviPnl.initPnl();
        PlayerMgr.Inst.setAreaName(record.name.Local());
    }

    string resultTitle() => resultType switch
    {
        ResultType.Win => $"<gradient=winGrade>{getLang("UI_DngnClear")}</gradient>",
        ResultType.ArenaWin => $"<gradient=winGrade>{getLang("UI_YouWin")}</gradient>",
        ResultType.Lose => $"<gradient=loseGrade>{getLang("UI_YouDefeated")}</gradient>",
        ResultType.ArenaLose => $"<gradient=loseGrade>{getLang("UI_YouLose")}</gradient>",
        ResultType.Flee => $"<#888>{getLang("UI_Escaped")}</color>",
        ResultType.NoCap => $"<#888>{getLang("UI_LootIsFull")}</color>",
        _ => "",
    };
}
