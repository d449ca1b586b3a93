using System.Text.Json.Serialization;

namespace Tarnix;

/// <summary>One character of the roster: a combatant with a main gear and nine add-on slots.</summary>
public sealed partial class PlayerAttr : ActorAttr
{
    public const int SlotCount = 9;

    public int charID = -1;

    /// <summary>The main gear's version and forge level; the gear itself is rebuilt from them at load.</summary>
    public int MajorLv, MinorLv;
    public string actorDes = "";

    /// <summary>By <see cref="Stats"/>: what the equipment adds, the summed levels of its mods, and what those add.</summary>
    public int[] eqpStats = new int[StatsCount], modLvs = new int[StatsCount], modStats = new int[StatsCount];
    public MainEqpAttr replicaGear = new();
    [JsonIgnore] public readonly List<SlotAttr> slotBonus = [];
    [JsonIgnore] public readonly EqpAttr?[] addOnList = new EqpAttr?[SlotCount];

    /// <summary>A kept slot is left alone by remove-all and auto-equip.</summary>
    public bool[] bindFlag = new bool[SlotCount];

    public void setPlayer(int charID)
    {
        (this.charID, crntLv, MajorLv, MinorLv) = (charID, 1, 1, 0);
        restoreAttr();
    }

    /// <summary>Rebuilds everything that comes from the database. Runs once, on a new or freshly loaded character.</summary>
    public void restoreAttr()
    {
        var row = new PlayerDB("player" + charID);
        (actorName, actorDes, sprID, sortOrder) = (row.name.Local(), row.des.Local(), row.sprID, row.sortOrder);
        meleeType = UtilityMgr.StrToEnum<ActType>(row.meleeType);
        setCurves(row.bsStats, row.dlStats, guard: 0);

        // With the saved equipment totals: the add-ons themselves are only put back on later.
        healHPAll();
        pos = -1;
        setLv(crntLv);

        replicaGear = new MainEqpAttr();
        replicaGear.setAttr("sg" + charID, MajorLv, MinorLv, meleeType);
        sklList.Clear();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            foreach (string entry in new SlotDB($"slot_P{charID}_{slot}").SlotCondition)
                slotBonus.Add(readSlotBonus(slot, UtilityMgr.SplitStr(entry)));
        }

        updateEqpStats();
    }

    public MainEqpAttr getSlaveGear() => replicaGear;

    public int getGearSprID() => replicaGear.sprID;

    public string getGearDes() => replicaGear.getDes();

    /// <summary>The caller recomputes the stats.</summary>
    public void setMajorLvTo(int upgradeLv)
    {
        MajorLv = upgradeLv;
        replicaGear.setMajorLv(upgradeLv);
    }

    /// <summary>The caller recomputes the stats.</summary>
    public void setMinorLvTo(int forgedLv) => MinorLv = replicaGear.MinorLv = forgedLv;

    public override string getDes()
    {
        int summons = PlayerMgr.Inst.getCharSummonedCount(charID);
        string heading = $"{actorName}{(summons >= 2 ? " Class " + summons : "")}\nLv{crntLv} <#aaa><size=80%>[{crntExp}/{nextExp}]</size></color>\n";
        var main = StatSets.Main.Select(stat =>
            $"{PlayerMgr.getStatsStr(stat)} {getStats(stat)}{(eqpStats[(int)stat] is > 0 and int bonus ? $" <#f40> [+{bonus}]</color>" : "")}\n");
        var others = StatSets.All.Skip(StatSets.MainCount).Where(stat => eqpStats[(int)stat] > 0)
            .Select(stat => $"{PlayerMgr.getStatsStr(stat)} <#f40>+{eqpStats[(int)stat]}</color>\n");
        return $"{heading}{string.Concat(main)}----------\n{string.Concat(others)}";
    }

    // Either condition, stat and percent, or condition, "SKL" and the two numbers of a skill's key.
    SlotAttr readSlotBonus(int slot, List<string> parts)
    {
        var condition = UtilityMgr.StrToEnum<SlotCondition>(parts[0]);
        if (parts[1] != "SKL")
            return new SlotAttr().setAttr(slot, condition, UtilityMgr.StrToEnum<Stats>(parts[1]), int.Parse(parts[2]));

        var skl = new SklAttr { isEnabled = false }.setSkl($"pskl{parts[2]}_{parts[3]}", meleeType);
        sklList.Add(skl);
        return new SlotAttr().setAttr(slot, condition, skl.sklID, skl.sklName);
    }
}
