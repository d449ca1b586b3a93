namespace Tarnix;

// What the play-test does in town before each run.
public sealed partial class TestMgr
{
    public const int SummonCost = 500;

    /// <summary>Spends every red stone. Newcomers only fill empty positions; nobody is ever replaced.</summary>
    public IEnumerable<Wait> doSummon()
    {
        while (DataMgr.Inst.checkStone(SummonCost, withAlart: false))
        {
            DataMgr.Inst.cnsmStone(SummonCost, withAlart: true, withUpdate: true);
            int charID = Roster.summonRandomChar();
            CrntData.summonCount++;
            yield return Pause;
            if (Roster.PartyIsFull)
                continue;

            Roster.partyPnl.crntPos = Array.IndexOf(Roster.party1, PlayerMgr.Nobody);
            Roster.setCharToParty(Roster.getPlayerAttr(charID)!);
            Roster.partyPnl.closePnl();
            yield return Pause;
        }

        SaveMgr.Inst.saveData(SaveKey.Party, Roster.party1);
    }

    public IEnumerable<Wait> doAddOnSet()
    {
        Roster.setBestAddOnToParty();
        Log.Info("全員のAddOnをセットしました");
        yield return Pause;
    }

    /// <summary>One visit to the forge for each member, the weakest gear first.</summary>
    public IEnumerable<Wait> doSGForge()
    {
        int supportVer = supportVerOf(Dngn.unlockedDngnID);
        var party = Roster.getPartyList().OrderBy(pa => pa.MajorLv).ThenBy(pa => pa.MinorLv).ToList();
        if (party.TrueForAll(pa => pa.MajorLv > supportVer))
            CrntData.sgLimit++;
        foreach (var pa in party)
        {
            if (pa.MajorLv > supportVer)
                Log.Info($"{pa.getName()}ギアのバージョンがサポート外です supportVer:{supportVer}");
            else if (pa.replicaGear.GearIsMax)
                Log.Info(pa.getName() + "ギアのバージョンが最大(9.99)です");
            else
                improveGear(pa, supportVer);
        }

        Roster.initCrntPlayer();
        yield return Pause;
    }

    /// <summary>The newest gear version that a layer's forge can work on.</summary>
    static int supportVerOf(int layer) => Math.Min(layer / DngnMgr.LayersPerArea + 1, MainEqpAttr.LastVersion);

    void improveGear(PlayerAttr pa, int supportVer)
    {
        // An upgrade must be paid in full from six materials, so it takes the best; forging makes do with the worst.
        var gear = pa.replicaGear;
        bool upgrades = gear.MinorIsMax;
        int need = upgrades ? PlayerMgr.upgradeCost[pa.MajorLv] : gear.maxMinorLv - pa.MinorLv;
        InvMgr.Inst.sortEqpList(upgrades ? SortType.RankDescend : SortType.Rank);
        var materials = InvMgr.Inst.autoSelect(need, canExceed: true);
        int totalVal = materials.Sum(ea => ea.getMatVal());

        Roster.setCrntPlayer(pa);
        if (upgrades && totalVal < need)
        {
            ViewMgr.Inst.showMsg("素材Lvが足りません", 1);
        }
        else if (upgrades ? Roster.forgeCrntPlayerSgMajor(supportVer) : Roster.forgeCrntPlayerSgMinor(supportVer, gear.getForgedLv(totalVal)))
        {
            (upgrades ? ref CrntData.upgradeCount : ref CrntData.forgeCount)++;
            materials.ForEach(InvMgr.Inst.removeAddon);
            CrntData.cnsmEqpCount += materials.Count;
            pa.updateEqpStats();
        }

        SaveMgr.Inst.saveLists(withLog: false);
    }
}
