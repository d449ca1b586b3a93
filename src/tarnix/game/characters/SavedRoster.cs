namespace Tarnix;

/// <summary>Checks the roster and the party as they come from the save files.</summary>
static class SavedRoster
{
    // Far beyond anything play can reach, yet small enough for no stat to overflow.
    const int HighestLevel = 999, HighestForgeLevel = 99_999;

    /// <summary>Drops unknown and repeated characters, and brings the values of the others back into range.</summary>
    public static void Mend(List<PlayerAttr> roster, int characterCount)
    {
        HashSet<int> seen = [];
        if (roster.RemoveAll(pa => pa.charID < 0 || pa.charID >= characterCount || !seen.Add(pa.charID)) > 0)
            Repair.Report("the roster held an unknown or repeated character");
        roster.ForEach(Mend);
    }

    /// <summary>Empties the positions that hold an unknown character, one not owned, or one that already stands elsewhere.</summary>
    public static void MendParty(int[] party, int[] summonCounts)
    {
        for (int pos = 0; pos < party.Length; pos++)
        {
            int id = party[pos];
            bool isSound = id == PlayerMgr.Nobody || (summonCounts.ElementAtOrDefault(id) > 0 && Array.IndexOf(party, id) == pos);
            party[pos] = Repair.Unless(isSound, id, PlayerMgr.Nobody, "party position " + pos);
        }
    }

    static void Mend(PlayerAttr pa)
    {
        string who = "character " + pa.charID;
        pa.crntLv = Repair.Clamp(pa.crntLv, 1, HighestLevel, who + " crntLv");
        pa.crntExp = Repair.Clamp(pa.crntExp, 0, int.MaxValue, who + " crntExp");
        pa.MajorLv = Repair.Clamp(pa.MajorLv, 1, MainEqpAttr.LastVersion, who + " MajorLv");
        pa.MinorLv = Repair.Clamp(pa.MinorLv, 0, HighestForgeLevel, who + " MinorLv");
        pa.bindFlag = Repair.Resize(pa.bindFlag, PlayerAttr.SlotCount, who + " bindFlag");
        pa.eqpStats = Repair.Resize(pa.eqpStats, ActorAttr.StatsCount, who + " eqpStats");
        pa.modLvs = Repair.Resize(pa.modLvs, ActorAttr.StatsCount, who + " modLvs");
        pa.modStats = Repair.Resize(pa.modStats, ActorAttr.StatsCount, who + " modStats");
        pa.bsStats = [.. Repair.Resize(pa.bsStats, ActorAttr.StatsCount, who + " bsStats")
            .Select(value => Repair.Unless(float.IsFinite(value), value, 0, who + " bsStats"))];
    }
}
