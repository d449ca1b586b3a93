/*
 * Walks the tables and checks that the keys, enum names and list lengths in their records fit what
 * the game looks up. CheckReferences chooses the checks for each table and passes the record and
 * field name to small helpers. The helpers end in Require, so a fault adds a line to the shared
 * problems list and the walk goes on. Name also returns its verdict, for a caller that must not
 * parse an unknown name.
 */
namespace Tarnix.Tests;

// The game reads an unknown key as an empty record and a misspelt name as value 0, both in silence.
public sealed partial class ContentAudit
{
    /// <summary>
    /// Both ends of the resistance range count, hence the + 1; a record's resist list follows the
    /// order of Stats from rSLASH.
    /// </summary>
    const int StatsWithSpeed = StatSets.MainCount + 1, ResistanceCount = Stats.rBLIND - Stats.rSLASH + 1;

    void CheckReferences()
    {
        foreach (var row in All<DngnDB>())
        {
            Refer<EnemyDB>(row, "bossID", [row.bossID]);
            Refer<EnemyDB>(row, "enmIDs", row.enmIDs);
            // Refer passes an empty list without a word, so emptiness needs its own check.
            Require(row.enmIDs.Count > 0, row, "enmIDs", "is empty");
            Count(row, "coefs", row.coefs, StatSets.MainCount);
            Count(row, "bossCoefs", row.bossCoefs, StatSets.MainCount);
        }

        foreach (var row in All<EnemyDB>())
        {
            Refer<EqpDB>(row, "drop", row.drop);
            Refer<SklDB>(row, "skl", row.skl);
            Count(row, "resist", row.resist, ResistanceCount);
            CheckCombatant(row, row.meleeType, row.bsStats, row.dlStats);
        }

        foreach (var row in All<EqpDB>())
        {
            Name<EqpType>(row, "tag", row.tag);
            Name<MatType>(row, "mat", row.mat);
            // An add-on may leave firstMod empty, which becomes no entries at all. MainEqpDB below
            // gets no such leave: there "" is reported as no name and number.
            NumberedNames<Stats>(row, "firstMod", row.firstMod == "" ? [] : [row.firstMod]);
            Count(row, "bsStats", row.bsStats, StatSets.MainCount);
            Count(row, "dlStats", row.dlStats, StatSets.MainCount);
        }

        foreach (var row in All<SklDB>())
        {
            Name<TargetType>(row, "targetType", row.targetType);
            Name<RangeType>(row, "rangeType", row.rangeType);
            Name<Stats>(row, "statsType", row.statsType);
            NumberedNames<ActType>(row, "additional", row.additional);
        }

        foreach (var row in All<PlayerDB>())
            CheckCombatant(row, row.meleeType, row.bsStats, row.dlStats);
        foreach (var row in All<AffixDB>())
            NumberedNames<Stats>(row, "fixedMod", row.fixedMod);
        foreach (var row in All<MainEqpDB>())
            NumberedNames<Stats>(row, "firstMod", [row.firstMod]);
        foreach (var row in All<SlotDB>())
        {
            foreach (string bonus in row.SlotCondition)
                CheckSlotBonus(row, bonus);
        }
    }

    void CheckCombatant(DBRecord row, string meleeType, IReadOnlyList<float> bsStats, IReadOnlyList<float> dlStats)
    {
        Require(meleeType is "SLASH" or "STRIKE" or "THRUST", row, "meleeType", $"\"{meleeType}\" is no physical type");
        Require(Speed(bsStats) >= 1, row, "bsStats", "SPD is below 1");
        Count(row, "bsStats", bsStats, StatsWithSpeed);
        Count(row, "dlStats", dlStats, StatSets.MainCount);
    }

    /// <summary>
    /// "Iron_SKL_0_4" splits once into "Iron" and "SKL_0_4"; the second part splits once more, and
    /// "0_4" gives the key "pskl0_4". A bonus without "_" has one part, which serves as condition
    /// and stat alike and is reported by NumberedNames.
    /// </summary>
    void CheckSlotBonus(SlotDB row, string bonus)
    {
        const string Field = nameof(row.SlotCondition);
        string[] parts = bonus.Split('_', 2);
        // Name must come first: Enum.Parse throws on an unknown name, and && then skips it.
        if (Name<SlotCondition>(row, Field, parts[0]) && !Enum.Parse<SlotCondition>(parts[0]).IsSuffix())
            Require(All<EqpDB>().Any(addOn => addOn.tag == parts[0] || addOn.mat == parts[0]), row, Field, $"no add-on is {parts[0]}");

        if (parts[^1].Split('_', 2) is ["SKL", var numbers])
            Refer<SklDB>(row, Field, ["pskl" + numbers]);
        else
            NumberedNames<Stats>(row, Field, [parts[^1]]);
    }

    /// <summary>
    /// A list too short to reach SPD yields 0, so it is reported as below 1 instead of throwing.
    /// </summary>
    static float Speed(IReadOnlyList<float> bsStats) => bsStats.ElementAtOrDefault((int)Stats.SPD);

    void Refer<T>(DBRecord row, string field, IEnumerable<string> keys) where T : DBRecord
    {
        foreach (string key in keys)
            Require(Find<T>(key) != null, row, field, $"\"{key}\" is not in {typeof(T).Name}");
    }

    bool Name<T>(DBRecord row, string field, string name) where T : struct, Enum
    {
        // The match is exact in case, and a number such as "3" fails, although Enum.Parse would
        // take it.
        bool isKnown = Enum.GetNames<T>().Contains(name);
        Require(isKnown, row, field, $"\"{name}\" is no {typeof(T).Name}");
        return isKnown;
    }

    /// <summary>Entries such as "ATK_3".</summary>
    void NumberedNames<T>(DBRecord row, string field, IEnumerable<string> entries) where T : struct, Enum
    {
        foreach (string entry in entries)
        {
            // Exactly two parts are needed: "ATK3" gives one and "A_B_3" three, so both are
            // reported.
            if (entry.Split('_') is [var name, var number] && int.TryParse(number, out _))
                Name<T>(row, field, name);
            else
                Require(false, row, field, $"\"{entry}\" is not a name and a number");
        }
    }

    void Count(DBRecord row, string field, IReadOnlyList<float> values, int count) =>
        Require(values.Count == count, row, field, $"has {values.Count} values, not {count}");
}
