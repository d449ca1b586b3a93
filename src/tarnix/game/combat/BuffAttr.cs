namespace Tarnix;

/// <summary>One debuff on one combatant. It builds up unseen, and takes effect from <see cref="Threshold"/> on.</summary>
public sealed class BuffAttr
{
    public const int Threshold = 100;

    public string buffStr = "";
    public ActType actType;
    public int sprID;
    public int buildup;
    public bool isEffective;

    public void setBuff(ActType type, int buildup) =>
        (actType, sprID, this.buildup, buffStr) = (type, AssetSpr.Of(type), buildup, $"{type}{buildup}");

    /// <summary>The decay at a turn's end: none at resistance 0, and growth below it. A stun wears off by skipped acts instead.</summary>
    public void nextTurn(int resist)
    {
        if (isEffective && actType != ActType.STUN)
            decBuffVal(UtilityMgr.SumInt(resist, Rounding.Ceil(resist / 100f * buildup)));
    }

    /// <summary>True when this made the debuff take effect.</summary>
    public bool incBuffVal(int num)
    {
        buildup = UtilityMgr.SumInt(buildup, num);
        if (isEffective || buildup < Threshold)
            return false;
        return isEffective = true;
    }

    public void decBuffVal(int num)
    {
        buildup = Math.Max(0, int.CreateSaturating((long)buildup - num));
        isEffective &= buildup > 0;
    }

    public BuffAttr Clone() => (BuffAttr)MemberwiseClone();
}
