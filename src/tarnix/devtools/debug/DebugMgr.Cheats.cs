/*
 * Reaches straight into the game's managers to raise levels, open layers, hand out currency and
 * rewrite save entries. The public methods take no arguments, so that OnStart can register them as
 * menu buttons, whose click handler commits the data after the act. The unlocking actions all end
 * in unlockUpTo, which brings memory, save and display into line.
 */
namespace Tarnix;

// The actions that change the player's progress and possessions. None of them asks first.
public sealed partial class DebugMgr
{
    /// <summary>
    /// TopLv serves both as a character level and as the minor part of a gear version.
    /// </summary>
    const int TopLv = 99, SecondsPerHour = 3600;

    static DngnMgr Dngn => DngnMgr.Inst;

    static List<PlayerAttr> Party => PlayerMgr.Inst.getPartyList();

    public void MinorLvUp()
    {
        if (PlayerMgr.Inst.crntPlayer is { } pa)
            pa.setMinorLvTo(pa.MinorLv + 100);
    }

    public void MajorLv() => PlayerMgr.Inst.crntPlayer?.setMajorLvTo(MainEqpAttr.LastVersion);

    public void bestEqp() => PlayerMgr.Inst.setBestAddOnToParty();

    public void maxLv()
    {
        foreach (var pa in Party)
        {
            pa.setLv(TopLv);
            pa.setMajorLvTo(MainEqpAttr.LastVersion);
            pa.setMinorLvTo(TopLv);
        }
    }

    public void adaptedLv() => Party.ForEach(pa => pa.setLv(DngnMgr.Layer(Dngn.crntDngnID).enmLv));

    /// <summary>
    /// Can take layers away: with layer 3 current and 7 unlocked, the limit drops back to 3.
    /// </summary>
    public void lockNext() => unlockUpTo(Dngn.crntDngnID);

    /// <summary>
    /// unlockNextLoc has to run first, because the last step reads the limit that it leaves, then
    /// saves it and redraws the displays.
    /// </summary>
    public void unlockNext()
    {
        Dngn.unlockNextLoc();
        Dngn.backToTown(withInterAd: true);
        unlockUpTo(Dngn.unlockedDngnID);
    }

    public void unlockAll() => unlockUpTo(DngnMgr.LastLayer);

    public void delArena() => SaveMgr.Inst.delData(SaveKey.ArenaStage);

    public void bossChallenge()
    {
        BattleMgr.Inst.nextIsBoss = true;
        BattleMgr.Inst.btlPnl.showBossWarning();
    }

    public void bossFlag() => BattleMgr.Inst.isBoss = true;

    public void undergroundLastStage() => SaveMgr.Inst.saveData(SaveKey.UndergroundStage, DngnMgr.UNDERGROUND_STAGE_NUM - 1);

    public void clearGame() => SaveMgr.Inst.saveGameClearFlag();

    public void unclearGame() => SaveMgr.Inst.delData(SaveKey.GameClear);

    /// <summary>Worn add-ons stay in their slots until the lists are next saved and loaded.</summary>
    public void delAllAddon() => InvMgr.Inst.eqpList.Clear();

    public void getMoney() => DataMgr.Inst.addMoney(100_000, withSave: true);

    public void redStone() => DataMgr.Inst.addFreeStone(50_000, withSave: true);

    public void greenStone() => DataMgr.Inst.addFreeGreenStone(30_000, withUpdate: true);

    public void addOneHour() => IdleTimeMgr.Inst.rewindBaseTime(SecondsPerHour);

    public void yellowBox() => AdMgr.Inst.checkRewardAdBtn();

    /// <summary>
    /// Layers count from 0. The field is set before the two redraws, so that they run with the new
    /// limit in place.
    /// </summary>
    static void unlockUpTo(int layer)
    {
        Dngn.unlockedDngnID = layer;
        SaveMgr.Inst.saveData(SaveKey.UnlockedLoc, layer);
        Dngn.locPnl.updateLoc();
        ViewMgr.Inst.footerPnl.setFooterBtns();
    }
}
