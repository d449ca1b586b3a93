namespace Tarnix;

/// <summary>One skill. Its chance to fire, in percent, grows every turn until it does.</summary>
public sealed class SklAttr
{
    public string sklName = "";
    public string sklID = "";
    public TargetType targetType;
    public RangeType rangeType;

    /// <summary>Scales the physical values of types other than the owner's own.</summary>
    public Stats statsType;
    public int dmgVal;
    public float bsTrgRate;
    public float maxTrgRate;
    public float dlTrgRate;
    public int[] actTypeVal = new int[StatSets.ActTypeCount];
    public float crntTrgRate;

    /// <summary>The chance falls back to its base at the next turn end.</summary>
    public bool resetFlg;
    public bool isEnabled = true;

    public SklAttr setSkl(string sklID, ActType meleeType)
    {
        var row = new SklDB(sklID);
        (this.sklID, sklName, dmgVal) = (sklID, row.name.Local(), row.dmgVal);
        targetType = UtilityMgr.StrToEnum<TargetType>(row.targetType);
        rangeType = UtilityMgr.StrToEnum<RangeType>(row.rangeType);
        statsType = UtilityMgr.StrToEnum<Stats>(row.statsType);
        (bsTrgRate, maxTrgRate, dlTrgRate) = (row.bsRate, row.maxRate, row.dlRate);
        actTypeVal[(int)meleeType] = dmgVal;
        foreach (var (type, value) in row.additional.Select(UtilityMgr.ParsePair<ActType>))
            actTypeVal[(int)type] = value;
        resetSkl();
        return this;
    }

    public void nextTurn()
    {
        if (resetFlg)
            resetSkl();
        else
            crntTrgRate = Math.Min(maxTrgRate, crntTrgRate + dlTrgRate);
    }

    public void resetSkl() => (crntTrgRate, resetFlg) = (bsTrgRate, false);

    public float getNormalizedTrgRate() => isEnabled ? crntTrgRate * 0.01f : 0;

    public float getNormalizedSklVal() => dmgVal * 0.01f;

    public string getDes()
    {
        // There is no label for a column.
        var range = rangeType == RangeType.Clm ? RangeType.Single : rangeType;
        var lines = Enum.GetValues<ActType>().Where(type => actTypeVal[(int)type] != 0).Select(type => describe(type) + "\n");
        return $"{getLang("UI_" + targetType)}/{getLang("UI_" + range)} {string.Concat(lines)}";
    }

    /// <summary>The copy shares the act values, which nothing changes once they are read.</summary>
    public SklAttr Clone() => (SklAttr)MemberwiseClone();

    string describe(ActType type)
    {
        int value = actTypeVal[(int)type];
        return type switch
        {
            ActType.None => formatLang("UI_NoneElemAttack", dmgVal),
            <= ActType.THRUST => formatLang("UI_MeleeTypeAttack", value, getLang("Act_" + type)),
            <= ActType.DARK => formatLang("UI_MagicElemAttack", value, getLang("Act_" + type)),
            <= ActType.BLIND => formatLang("UI_DebuffAttack", value / 10, getLang("Act_" + type)),
            _ => formatLang("UI_HealSkill", value),
        };
    }
}
