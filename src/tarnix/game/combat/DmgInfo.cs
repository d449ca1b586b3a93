namespace Tarnix;

/// <summary>One act type's share of a hit, as plain numbers.</summary>
public sealed class DmgInfo
{
    public ActType dmgType;
    public int dmgVal, buffVal, healVal;

    public void setInfo(ActType dmgType, int dmgVal, int buffVal, int healVal) =>
        (this.dmgType, this.dmgVal, this.buffVal, this.healVal) = (dmgType, dmgVal, buffVal, healVal);
}
