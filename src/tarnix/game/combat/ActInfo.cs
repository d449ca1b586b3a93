namespace Tarnix;

/// <summary>One thing that a combatant does in its turn: its plain attack, or a skill that fired.</summary>
public sealed class ActInfo
{
    /// <summary>A plain hit is twice the attack stat, and a skill's percentages count in plain hits.</summary>
    const float PlainHit = 2;

    public ActorAttr owner = null!;

    /// <summary>Chooses the hit effect and the sound.</summary>
    public int fxID;
    public TargetType targetType;
    public RangeType rangeType;
    public string actName = "";

    /// <summary>Damage, debuff buildup or healing, by <see cref="ActType"/>.</summary>
    public readonly int[] actTypeVal = new int[StatSets.ActTypeCount];

    /// <summary>Multiplies the chance to hit.</summary>
    public float nrmHitRate = 1;
    public bool isSkl;

    public bool IsHeal => getHealVal() > 0;

    public ref int this[ActType type] => ref actTypeVal[(int)type];

    public int getHealVal() => this[ActType.HEAL];

    public float getNrmCritRate() => owner.getStats(Stats.CRI) / 100f;

    public float getNrmCritDmgRate() => owner.getStats(Stats.CRD) / 100f;

    public int getGiveDmg() => owner.getStats(Stats.ATK);

    public ActInfo setMelee(ActorAttr owner)
    {
        (this.owner, fxID, nrmHitRate) = (owner, (int)owner.meleeType, 1);
        this[owner.meleeType] = owner.getStatsWithCoef(Stats.ATK, PlainHit);
        for (var type = ActType.FIRE; type <= ActType.BLIND; type++)
        {
            // By index, which for an enemy leaves out its multipliers.
            if (owner.getStats((int)type.Power()) is >= 1 and int power)
                this[type] = power;
        }

        return this;
    }

    public ActInfo setSkl(ActorAttr owner, SklAttr sa)
    {
        (this.owner, fxID, isSkl) = (owner, (int)owner.meleeType, true);
        (actName, targetType, rangeType) = (sa.sklName, sa.targetType, sa.rangeType);
        for (var type = ActType.SLASH; type <= ActType.THRUST; type++)
        {
            if (type == owner.meleeType)
                this[type] = owner.getStatsWithCoef(Stats.ATK, sa.dmgVal / 100f * PlainHit);
            else if (sa.actTypeVal[(int)type] is >= 1 and int percent)
                this[type] = owner.getStatsWithCoef(sa.statsType, percent / 100f * PlainHit);
        }

        for (var type = ActType.FIRE; type <= ActType.HEAL; type++)
            this[type] = sa.actTypeVal[(int)type];
        if (IsHeal)
            (fxID, this[ActType.HEAL]) = ((int)ActType.HEAL, owner.getStatsWithCoef(Stats.ATK, getHealVal() / 100f));
        return this;
    }
}
