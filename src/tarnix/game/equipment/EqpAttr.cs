using System.Text.Json.Serialization;

namespace Tarnix;

/// <summary>One add-on: a row of the equipment table, made individual by its rank, coefficient, affixes and growth.</summary>
public sealed partial class EqpAttr
{
    public const int RarePrefixCount = 27;

    const int MaxPrice = 999_999_999;

    public string eqpID = "";
    public int rank;
    public float coef = 1;
    public int crntLv;
    public int crntExp;
    public bool isLocked;

    /// <summary>The wearer's charID and slot, or -1. The characters' slots are rebuilt from these at load.</summary>
    public int owner = -1, slot = -1;
    public List<ModAttr> modList = [];
    public int rarePrefixID = -1;
    public PrefixType prefixType;
    public SuffixType suffixType;

    // Rebuilt from the row by restoreAttr.
    [JsonIgnore] public string eqpName = "", eqpDes = "";
    [JsonIgnore] public int sprID, price, nextExp, maxLv;
    [JsonIgnore] public float[] bsStats = new float[StatSets.MainCount], dlStats = new float[StatSets.MainCount];
    [JsonIgnore] public int[] modLvs = new int[ActorAttr.StatsCount];
    [JsonIgnore] public EqpType eqpType;
    [JsonIgnore] public MatType matType;

    /// <summary>The row's rare value; -1 for an ordinary row.</summary>
    [JsonIgnore] public int isRare = -1;
    [JsonIgnore] public bool isNew, isSet;
    int bsExp, dlExp;

    public bool IsEqped => owner != -1;
    public bool HasOwner => owner != -1 && slot != -1;

    /// <summary>Neither worn nor locked, so it can be sold or spent.</summary>
    public bool IsFree => !IsEqped && !isLocked;
    public bool MaxLv => crntLv >= maxLv;
    public bool HasRarePrefix => rarePrefixID != -1;
    public bool HasPrefix => prefixType != PrefixType.None;
    public bool HasSuffix => suffixType != SuffixType.None;
    public bool CanGrow => HasSuffix;

    public void restoreAttr()
    {
        if (DBMgr.Inst.getEqp(eqpID) is not { } row)
            return;
        (eqpName, eqpDes, sprID, price, isRare) = (row.name.Local(), row.des.Local(), row.sprID, row.price, row.rare);
        eqpType = UtilityMgr.StrToEnum<EqpType>(row.tag) is var type and not EqpType.Med ? type : EqpType.Item;
        matType = UtilityMgr.StrToEnum<MatType>(row.mat);
        (maxLv, bsExp, dlExp) = (row.maxLv, row.bsExp, row.dlExp);
        (bsStats, dlStats) = ([.. row.bsStats], [.. row.dlStats]);
        setLv(crntLv);
        updateModStats();
        isSet = true;
    }

    public int getMainStats(int index)
    {
        float value = (bsStats[index] + dlStats[index] * (crntLv - 1)) * (coef * rank);
        if (HasRarePrefix)
            value *= 4;
        if (HasPrefix)
            value *= 2;
        if (HasSuffix)
            value *= 1.5f + 0.2f * (int)suffixType;
        return Rounding.Floor(value);
    }

    /// <summary>One figure for how strong the add-on is, by which it is sorted and picked.</summary>
    public int getAbility()
    {
        int of(Stats stat) => getMainStats((int)stat);
        return of(Stats.MHP) / 4 + of(Stats.ATK) + of(Stats.INT) / 2 + of(Stats.DEX) / 2 + of(Stats.DEF);
    }

    public int getRarity() => (HasRarePrefix, HasPrefix, HasSuffix) switch
    {
        (true, true, true) => 5,
        (true, _, true) => 4,
        (true, _, _) or (_, _, true) => 3,
        (_, true, _) => 2,
        _ => 1,
    };

    /// <summary>What the add-on is worth to the forge.</summary>
    public int getMatVal() => rank + getRarity() - 1;

    public int getPrice()
    {
        long value = (long)price * (HasRarePrefix ? 5 : 1) * (HasPrefix ? 3 : 1);
        if (HasSuffix)
            value = Rounding.Ceil((int)suffixType * 0.4f * (value * 6f));
        return Math.Min(Rounding.Nearest((1 + (crntLv - 1) * 0.1f) * (value * rank)), MaxPrice);
    }

    public int getSellPrice() => getPrice() / 10;

    public void setLv(int lv) => (crntLv, nextExp) = (lv, bsExp + dlExp * (lv - 1));

    public void addExp(int num)
    {
        if (MaxLv)
            return;
        crntExp = UtilityMgr.SumInt(crntExp, num);
        while (crntExp >= nextExp && !MaxLv)
        {
            crntExp -= nextExp;
            setLv(crntLv + 1);
        }
    }

    public bool toggleLock() => isLocked = !isLocked;

    public void setLock(bool isOn) => isLocked = isOn;

    public bool checkEqpFilter(List<EqpType> filter) => filter.Contains(eqpType);

    public bool checkMatFilter(List<MatType> filter) => filter.Contains(matType);

    public bool checkSuffixFilter(List<SuffixType> filter) => filter.Contains(suffixType);

    /// <summary>Whether the add-on meets a slot's condition.</summary>
    public bool checkFilter(SlotCondition sc) =>
        sc.IsType() ? sc.As<EqpType>() == eqpType
        : sc.IsMaterial() ? sc.As<MatType>() == matType
        : sc.IsSuffix() && sc.As<SuffixType>() == suffixType;

    /// <summary>A copy that shares nothing with this add-on.</summary>
    public EqpAttr Clone()
    {
        var copy = (EqpAttr)MemberwiseClone();
        (copy.bsStats, copy.dlStats, copy.modLvs) = ([.. bsStats], [.. dlStats], [.. modLvs]);
        copy.modList = modList.ConvertAll(mod => mod.Clone());
        return copy;
    }
}
