namespace Tarnix;

public enum EqpType { Weapon, Shield, Armor, Acc, Book, Boots, Food, Helm, Inst, Item, Med }

public enum MatType { None, Wood, Cloth, Stone, Leather, Scale, Bone, Copper, Iron, Silver, Gold, Mithril }

/// <summary>Each name is the key of an <see cref="AffixDB"/> record.</summary>
public enum PrefixType
{
    None, Pfx_MHP, Pfx_ATK, Pfx_DEF, Pfx_SPD, Pfx_HIT, Pfx_EVA, Pfx_CRI, Pfx_CRD, Pfx_GRD, Pfx_RGN,
    Pfx_FIRE, Pfx_WATER, Pfx_BOLT, Pfx_HOLY, Pfx_DARK, Pfx_BLEED, Pfx_POISON, Pfx_STUN, Pfx_SILENT, Pfx_BLIND,
    Pfx_rSLASH, Pfx_rSTRIKE, Pfx_rTHRUST, Pfx_rFIRE, Pfx_rWATER, Pfx_rBOLT, Pfx_rHOLY, Pfx_rDARK,
    Pfx_rBLEED, Pfx_rPOISON, Pfx_rSTUN, Pfx_rSILENT, Pfx_rBLIND,
}

public enum SuffixType { None, Alpha, Beta, Gamma, Delta, Epsilon, Proto, Infected }

/// <summary>What a slot asks of its add-on: a type, a material or a suffix, matched by name.</summary>
public enum SlotCondition
{
    Shield, Armor, Acc, Book, Boots, Food, Helm, Inst, Item,
    Wood, Cloth, Stone, Bone, Leather, Scale, Copper, Iron, Silver, Gold, Mithril,
    Alpha, Beta, Gamma, Delta, Epsilon, Proto, Infected,
}

public static class SlotConditions
{
    public static bool IsType(this SlotCondition condition) => condition < SlotCondition.Wood;

    public static bool IsMaterial(this SlotCondition condition) => condition is >= SlotCondition.Wood and < SlotCondition.Alpha;

    public static bool IsSuffix(this SlotCondition condition) => condition is >= SlotCondition.Alpha and <= SlotCondition.Infected;

    /// <summary>The value of the same name in another enumeration, or its value 0.</summary>
    public static T As<T>(this SlotCondition condition) where T : struct, Enum => UtilityMgr.StrToEnum<T>(condition.ToString());

    /// <summary>A suffix reads the same in every language.</summary>
    public static string Label(this SlotCondition condition) => condition.IsSuffix() ? condition.ToString() : getLang("SlotCond_" + condition);
}
