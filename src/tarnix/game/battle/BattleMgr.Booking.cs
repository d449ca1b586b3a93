/*
 * Books what battles earn into the player's money, the inventory and the run's totals. strike
 * calls dropReward for an enemy that a hit kills, which adds the loot unsaved; endBattle later
 * announces the battle's sum, has the money saved, and either moves the party on with exp or sends
 * it back to floor 1. In the arena none of this is paid, and endBattle only advances the floor and
 * the risk bar.
 */
namespace Tarnix;

// What a battle pays: drops at each kill, and floors, exp and saves at its end.
public sealed partial class BattleMgr
{
    const float StoneChance = 0.5f, AddOnChance = 0.25f, OwnDropChance = 0.05f;

    bool BagIsFull => Dngn.crntLootList.Count >= InvMgr.Inst.maxBagCap;

    public void endBattle(bool win)
    {
        if (Dngn.isArena)
        {
            Notif(Dngn.crntFloor + "F を突破", AssetSpr.Notice);
            Dngn.crntFloor++;
            advanceRiskBar();
            return;
        }

        Notif(lootMoneyInBattle + (lootStoneInBattle > 0 ? " <sprite=25>" + lootStoneInBattle : ""), AssetSpr.Money);
        lootMoneyInBattle = lootStoneInBattle = 0;
        DataMgr.Inst.saveMoneyAndStoneAfterBattle();
        if (win)
        {
            // The floor rises before the exp is worked out, so a win on floor 24 is paid at the
            // rate of floor 25.
            Dngn.crntFloor++;
            addExpToPlayer();
            PartyRegenHP();
            btlPnl.updatePlayerBtlers();
        }
        else
        {
            Dngn.crntFloor = 1;
            btlPnl.updateFloorText();
            Notif(getLang("UI_Defeated"), AssetSpr.Notice);
            startFromFirstFloor();
        }

        // The counter goes 0, 1, 2 and the lists are saved at 2, so every third battle end that
        // gets this far writes them. A stop in between can lose add-ons that dropReward added
        // unsaved.
        if (TimeToSave)
            SaveMgr.Inst.saveLists(withLog: btlDebugLogFlag);
        saveCounter = TimeToSave ? 0 : saveCounter + 1;
    }

    /// <summary>Shares the exp of a won battle, fallen members included. Deeper floors pay more.</summary>
    public void addExpToPlayer()
    {
        // On floor 25 with 100 exp and four members this is 1.5 * 100 / 4 = 37.5, rounded up to 38
        // for each.
        int exp = Rounding.Ceil((Dngn.crntFloor / 50f + 1) * Dngn.crntDngnDB.exp / crntPlayer.Count);
        Notif(exp + " exp", AssetSpr.Notice);
        Dngn.totalExp = UtilityMgr.SumInt(Dngn.totalExp, exp);
        foreach (var pa in crntPlayer)
        {
            pa.addExpToEqp(1, withNotif: true);
            int before = pa.crntLv;
            pa.addExp(exp);
            if (pa.crntLv > before)
                Notif("Level Up! " + pa.getName(), AssetSpr.Notice);
            pa.updateEqpStats();
        }
    }

    public void PartyRegenHP()
    {
        foreach (var pa in crntPlayer.Where(pa => pa.IsAlive && pa.getStats(Stats.RGN) > 0))
            btlPnl.showPopupOnPlayer(new PopupInfo().setHeal(pa, pa.regenAfterBattle()));
    }

    /// <summary>
    /// The party is the roster's own objects, so HP and buffs left as they are would follow the
    /// characters out of the run.
    /// </summary>
    public void partyHealHPAll()
    {
        foreach (var pa in crntPlayer)
        {
            pa.healHPAll();
            pa.buffList.Clear();
        }
    }

    /// <summary>Pays for an enemy that a hit killed. Nothing is saved here; the battle's end saves in batches.</summary>
    public void dropReward(EnemyAttr ea)
    {
        if (Dngn.isArena)
            return;

        var place = btlPnl.getEnemyBtlerPos(ea.pos);
        DataMgr.Inst.addMoney(ea.dropMoney, withSave: false);
        Dngn.lootMoney = UtilityMgr.SumInt(Dngn.lootMoney, ea.dropMoney);
        lootMoneyInBattle += ea.dropMoney;
        // The limit is drawn again at each test: three coins come every time, and a fourth when
        // the fourth test draws 4. The number of draws varies with it, which matters to a seeded
        // replay.
        for (int coins = 0; coins < Rand.Range(3, 5); coins++)
            EntityMgr.Inst.createLootObj(LootObjCtrl.Money, place);

        if (Rand.Value < StoneChance)
        {
            DataMgr.Inst.addFreeStone(ea.dropStone, withSave: false);
            EntityMgr.Inst.createLootObj(LootObjCtrl.Stone, place);
            Dngn.lootStone = UtilityMgr.SumInt(Dngn.lootStone, ea.dropStone);
            lootStoneInBattle += ea.dropStone;
        }

        // A full bag skips the roll, and with it both of its draws.
        if (BagIsFull || !rollsAddOn())
            return;
        // The enemy's own list is used in 0.25 * 0.05 = 1.25% of kills, and only if it has
        // entries; otherwise the dungeon's list is.
        string eqpID = Rand.Value < OwnDropChance && ea.dropEqp.Length > 0 ? Rand.Pick(ea.dropEqp) : Rand.Pick(Dngn.crntDropList).Key;
        if (getDropEqp(eqpID) is { } found)
            Notif(formatLang("Battle_Get", found.getName()), AssetSpr.Item);
        EntityMgr.Inst.createLootObj(LootObjCtrl.AddOn, place);
    }

    /// <summary>Rolls an add-on into the inventory and the loot bag; null when the inventory is full.</summary>
    public EqpAttr? getDropEqp(string eqpID)
    {
        if (!InvMgr.Inst.canAddToInv(withAlart: true))
            return null;
        var ea = EqpAttr.Roll(eqpID, Dngn.crntDngnDB.dropRank);
        InvMgr.Inst.addEqpToInv(ea, withSave: false);
        Dngn.crntLootList.Add(ea);
        updateDropCountText();
        return ea;
    }

    public void updateDropCountText() => btlPnl.dropCountText.Text = $"{Dngn.crntLootList.Count}<#aaa><size=80%>/{InvMgr.Inst.maxBagCap}";

    static bool rollsAddOn()
    {
        // The first draw decides nothing, but a seed only replays a run with it in place.
        _ = Rand.Value;
        return Rand.Value < AddOnChance;
    }

    /// <summary>
    /// Both callers set the floor to 1 first. Healing precedes setPlayerBtlers so that the party is
    /// set up with full HP, and the risk panel must return because offerBoss hides it.
    /// </summary>
    void startFromFirstFloor()
    {
        partyHealHPAll();
        btlPnl.setPlayerBtlers();
        btlPnl.hideBossBtn();
        btlPnl.riskPnl.Active = true;
        btlPnl.updateRiskBar(0, withTween: false);
    }

    /// <summary>
    /// With a boss floor of 11, floor 1 gives 0, floor 6 gives 0.5 and floor 11 gives 1, the value
    /// at which BattleStart offers the boss.
    /// </summary>
    void advanceRiskBar() => btlPnl.updateRiskBar((Dngn.crntFloor - 1f) / (Dngn.crntDngnDB.bossfloor - 1), withTween: true);
}
