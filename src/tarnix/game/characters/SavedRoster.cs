namespace Tarnix;

/// <summary>Checks the roster and the party as they come from the save files.</summary>
static class SavedRoster
{
    // Far beyond anything play can reach, yet small enough for no stat to overflow.
    const int HighestLevel = 999, HighestForgeLevel = 99_999;

    /// <summary>Drops unknown and repeated characters, and brings the values of the others back into range.</summary>
    public static List<PlayerAttr> Mend(List<PlayerAttr> roster, int characterCount, Repair repair)
    {
        HashSet<int> seen = [];
        if (roster.RemoveAll(pa => pa.charID < 0 || pa.charID >= characterCount || !seen.Add(pa.charID)) > 0)
            repair.Report("the roster held an unknown or repeated character");
        roster.ForEach(pa => Mend(pa, repair));
        return roster;
    }

    /// <summary>Empties the positions that hold an unknown character, one not owned, or one that already stands elsewhere.</summary>
    public static int[] MendParty(int[] party, int[] summonCounts, Repair repair)
    {
        for (int pos = 0; pos < party.Length; pos++)
        {
            int id = party[pos];
            bool isSound = id == PlayerMgr.Nobody || (summonCounts.ElementAtOrDefault(id) > 0 && Array.IndexOf(party, id) == pos);
            party[pos] = repair.Unless(isSound, id, PlayerMgr.Nobody, "party position " + pos);
        }

        return party;
    }

    static void Mend(PlayerAttr pa, Repair repair)
    {
        string who = "character " + pa.charID;
        pa.crntLv = repair.Clamp(pa.crntLv, 1, HighestLevel, who + " crntLv");
        pa.crntExp = repair.Clamp(pa.crntExp, 0, int.MaxValue, who + " crntExp");
        pa.MajorLv = repair.Clamp(pa.MajorLv, 1, MainEqpAttr.LastVersion, who + " MajorLv");
        pa.MinorLv = repair.Clamp(pa.MinorLv, 0, HighestForgeLevel, who + " MinorLv");
        pa.bindFlag = repair.Resize(pa.bindFlag, PlayerAttr.SlotCount, who + " bindFlag");
        pa.eqpStats = repair.Resize(pa.eqpStats, ActorAttr.StatsCount, who + " eqpStats");
        pa.modLvs = repair.Resize(pa.modLvs, ActorAttr.StatsCount, who + " modLvs");
        pa.modStats = repair.Resize(pa.modStats, ActorAttr.StatsCount, who + " modStats");
        pa.bsStats = [.. repair.Resize(pa.bsStats, ActorAttr.StatsCount, who + " bsStats")
            .Select(value => repair.Unless(float.IsFinite(value), value, 0, who + " bsStats"))];
    }
}
