namespace Tarnix.Tests;

/// <summary>A cleared game with everything at its fullest: the wallet, the roster, the party and the inventory.</summary>
public static class LateGame
{
    const int TopLv = 99, TopRank = 10;

    /// <summary>
    /// The first member's gear is at its very end, the second's can be forged and the third's upgraded.
    /// The lists are saved, so that a restart finds the same game.
    /// </summary>
    public static TestGame StartLate(this TestGame game)
    {
        int[] stones = [999_999, 99_999];
        game.AtLayer(DngnMgr.LastLayer).Given(SaveKey.GameClear, 0)
            .Given(SaveKey.Money, 1_999_999_999).Given(SaveKey.Stone, stones).Given(SaveKey.GreenStone, stones)
            .Given(SaveKey.CharFlag, Many.Of(PlayerMgr.RosterSize, id => 1 + id % 12))
            .Given(SaveKey.Party, Many.Of(PlayerMgr.PartySize, pos => 5 * pos))
            .Given(SaveKey.ArenaStage, DngnMgr.ARENA_STAGE_NUM / 2).Given(SaveKey.UndergroundStage, DngnMgr.UNDERGROUND_STAGE_NUM - 1)
            .Start();

        InvMgr.Inst.eqpList.AddRange(Many.Of(InvMgr.INV_CAP, AddOn));
        var party = PlayerMgr.Inst.getPartyList();
        party.ForEach(pa => Raise(pa, MainEqpAttr.LastVersion, isForgedOut: true));
        Raise(party[1], MainEqpAttr.LastVersion, isForgedOut: false);
        Raise(party[2], version: 3, isForgedOut: true);
        party.ForEach(pa => pa.setBestAddOn());
        SaveMgr.Inst.saveLists(withLog: false);
        return game;
    }

    static void Raise(PlayerAttr pa, int version, bool isForgedOut)
    {
        pa.setLv(TopLv);
        pa.setMajorLvTo(version);
        pa.setMinorLvTo(isForgedOut ? pa.replicaGear.maxMinorLv : 0);
    }

    // Every fifth one has all three affixes.
    static EqpAttr AddOn(int index)
    {
        var ea = EqpAttr.Roll(Rand.Pick(DBMgr.Inst.EqpDB).Key, Rand.Range(1, TopRank + 1));
        if (index % 5 == 0)
            ea.createFixedMod(index % EqpAttr.RarePrefixCount, UtilityMgr.GetRandomEnum<PrefixType>(1), UtilityMgr.GetRandomEnum<SuffixType>(1));
        return ea;
    }
}
