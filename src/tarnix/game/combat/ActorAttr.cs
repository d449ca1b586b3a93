using System.Text.Json.Serialization;

namespace Tarnix;

/// <summary>One combatant, character or enemy: who it is, where it stands, its level and its stat curves.</summary>
public partial class ActorAttr
{
    public const int StatsCount = (int)Stats.rBLIND + 1;

    /// <summary>From this level on, exp is still gathered but gives no more levels.</summary>
    public const int LevelCap = 99;

    public string actorName = "";
    [JsonIgnore] public ActorType actorType;
    [JsonIgnore] public int sprID;
    [JsonIgnore] public int sortOrder;

    /// <summary>0 to 2 is the front row from the left, 3 to 5 the back row.</summary>
    public int pos;
    public int cHP;
    public int crntLv;
    public int crntExp;
    [JsonIgnore] public int nextExp;
    [JsonIgnore] public ActType meleeType;

    /// <summary>The value at level 1 and the gain for each further level, by <see cref="Stats"/>.</summary>
    public float[] bsStats = new float[StatsCount];
    [JsonIgnore] public float[] dlStats = new float[StatsCount];
    public List<SklAttr> sklList = [];
    [JsonIgnore] public List<BuffAttr> buffList = [];

    /// <summary>A developer's switch: every skill fires in every turn.</summary>
    [JsonIgnore] public bool debugDoSkl;

    public bool IsAlive => cHP > 0;
    public bool IsPlayer => actorType == ActorType.Player;
    public bool IsFront => pos is >= 0 and <= 2;
    public bool IsBack => pos is >= 3 and <= 5;
    public bool IsLeft => pos is 0 or 3;
    public bool IsMid => pos is 1 or 4;
    public bool IsRight => pos is 2 or 5;

    public static bool ActIsMelee(ActType type) => type is >= ActType.SLASH and <= ActType.THRUST;

    public static bool ActIsMagic(ActType type) => type is >= ActType.FIRE and <= ActType.DARK;

    public static bool ActIsDebuff(ActType type) => type is >= ActType.BLEED and <= ActType.BLIND;

    public static bool ActIsHeal(ActType type) => type == ActType.HEAL;

    /// <summary>Fills a combatant for trials.</summary>
    public virtual void setActorAttr(int lv)
    {
        bsStats[(int)Stats.MHP] = lv * Rand.Range(10, 20);
        bsStats[(int)Stats.ATK] = lv * Rand.Range(1, 5);
        bsStats[(int)Stats.DEF] = 1;
        healHPAll();
    }

    public virtual string getName() => actorName;

    public virtual string getColoredName() => (IsPlayer ? "<#0af>" : "<#f80>") + actorName + "</color>";

    public virtual string getDes() => actorName;

    public virtual int getStats(int index) => Rounding.Floor(curve(index));

    public virtual int getStats(Stats type) => getStats((int)type);

    public virtual int getStatsWithCoef(int index, float coef) => Rounding.Floor(curve(index) * coef);

    public int getStatsWithCoef(Stats type, float coef) => getStatsWithCoef((int)type, coef);

    public virtual int regenAfterBattle()
    {
        int regen = getStats(Stats.RGN);
        if (IsAlive)
            healHP(regen);
        return regen;
    }

    public void healHP(int num) => cHP = Math.Min(UtilityMgr.SumInt(cHP, num), getStats(Stats.MHP));

    public void healHPAll() => cHP = getStats(Stats.MHP);

    public void takeTrueDmg(int num) => cHP = Math.Max(0, cHP - num);

    public float getHPRate() => getDmgRate(cHP);

    public float getDmgRate(int dmg) => (float)dmg / getStats(Stats.MHP);

    public void setLv(int lv) => (crntLv, nextExp) = (lv, calcNextExp(lv));

    public int calcNextExp(int lv) => Rounding.Ceil(MathF.Pow(lv, 2.1f + 0.01f * (lv / 20)) * 10);

    /// <summary>One large gain taken below the cap may carry the level past it.</summary>
    public void addExp(int num)
    {
        crntExp = UtilityMgr.SumInt(crntExp, num);
        if (crntLv < LevelCap)
            checkLvUp();
    }

    public void checkLvUp()
    {
        while (crntExp >= nextExp)
        {
            crntExp -= nextExp;
            setLv(crntLv + 1);
        }
    }

    protected float curve(int index) => bsStats[index] + dlStats[index] * (crntLv - 1);

    /// <summary>Takes a record's six base values and five gains, and the values that every combatant shares.</summary>
    protected void setCurves(IReadOnlyList<float> bases, IReadOnlyList<float> gains, float guard)
    {
        for (int i = 0; i <= (int)Stats.SPD; i++)
            bsStats[i] = bases[i];
        for (int i = 0; i < StatSets.MainCount; i++)
            dlStats[i] = gains[i];
        bsStats[(int)Stats.HIT] = 100;
        bsStats[(int)Stats.EVA] = 100;
        bsStats[(int)Stats.CRI] = 5;
        bsStats[(int)Stats.CRD] = 150;
        bsStats[(int)Stats.GRD] = guard;
        bsStats[(int)Stats.RGN] = 0;
    }
}
