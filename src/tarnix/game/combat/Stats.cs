namespace Tarnix;

/// <summary>The first five are the main stats. A lower-case r marks the resistance to the act type of that name.</summary>
public enum Stats
{
    MHP, ATK, INT, DEX, DEF, SPD, HIT, EVA, CRI, CRD, GRD, RGN,
    FIRE, WATER, BOLT, HOLY, DARK, BLEED, POISON, STUN, SILENT, BLIND,
    rSLASH, rSTRIKE, rTHRUST, rFIRE, rWATER, rBOLT, rHOLY, rDARK, rBLEED, rPOISON, rSTUN, rSILENT, rBLIND,
}

public enum ActType { None, SLASH, STRIKE, THRUST, FIRE, WATER, BOLT, HOLY, DARK, BLEED, POISON, STUN, SILENT, BLIND, HEAL }

public enum ActorType { Player, Enemy }

public enum TargetType { Foe, Friend, Self }

public enum RangeType { Single, Clm, Row, All, Random, LowHP }

public static class StatSets
{
    public const int MainCount = 5;
    public const int ActTypeCount = (int)ActType.HEAL + 1;

    public static readonly IReadOnlyList<Stats> All = Enum.GetValues<Stats>();
    public static readonly IReadOnlyList<Stats> Main = [.. All.Take(MainCount)];

    /// <summary>The resistance to an act type from SLASH to BLIND.</summary>
    public static Stats Resistance(this ActType type) => Stats.rSLASH + (type - ActType.SLASH);

    /// <summary>The stat with which a plain attack carries an element or a debuff.</summary>
    public static Stats Power(this ActType type) => Stats.FIRE + (type - ActType.FIRE);
}
