/*
 * Builds a combatant from an enemy record, with per-stat multipliers on top of the inherited level
 * curves. setEnemy does the full setup, and setHard may then strengthen the result. Both end their
 * stat changes in changeLv, which refills HP from the finished stats.
 */
namespace Tarnix;

/// <summary>One enemy of a battle. Its stats are its record's curves times the layer's multipliers.</summary>
public sealed class EnemyAttr : ActorAttr
{
    public int dropMoney;
    public int dropStone;

    /// <summary>Keys of the add-ons that this enemy alone may drop.</summary>
    public string[] dropEqp = [];
    public float[] mlStats = new float[StatsCount];
    public bool isBoss;

    /// <summary>
    /// Sends lookups by name through the multipliers; the inherited lookup by index stays without
    /// them.
    /// </summary>
    public override int getStats(Stats type) => getStatsWithCoef(type, 1);

    public override int getStatsWithCoef(int index, float coef) => Rounding.Floor(curve(index) * coef * mlStats[index]);

    public EnemyAttr setEnemy(string enmID, int lv, IReadOnlyList<float> coefs, bool isBoss)
    {
        var row = new EnemyDB(enmID);
        (this.isBoss, actorType, actorName, sprID) = (isBoss, ActorType.Enemy, row.name.Local(), row.sprID);
        meleeType = UtilityMgr.StrToEnum<ActType>(row.meleeType);
        setCurves(row.bsStats, row.dlStats, guard: 5);
        // Stats beyond the main ones need an explicit 1, since the array starts at 0 and would
        // wipe them out.
        for (int i = 0; i < StatsCount; i++)
            mlStats[i] = i < StatSets.MainCount ? coefs[i] : 1;
        for (int i = 0; i < row.resist.Count; i++)
            bsStats[(int)Stats.rSLASH + i] = row.resist[i];

        // Comes after curves and multipliers, because it sets HP to the maximum they give.
        changeLv(lv);
        sklList.AddRange(row.skl.Select(key => new SklAttr().setSkl(key, meleeType)));
        setDrop();
        dropEqp = [.. row.drop];
        return this;
    }

    public void setDrop()
    {
        // Uses the level at the time of the call; a later changeLv leaves the amounts alone.
        dropMoney = Rand.Range(10, 20) + 5 * crntLv;
        dropStone = Rand.Range(8, 13);
    }

    public void setHard()
    {
        // Multiplies in place, so a second call would compound: HP times 100.
        foreach (var stat in StatSets.Main)
            mlStats[(int)stat] *= stat == Stats.MHP ? 10 : 1.5f;
        changeLv(crntLv + 20);
    }

    public void changeLv(int lv)
    {
        crntLv = lv;
        healHPAll();
    }

    /// <summary>A copy that shares nothing a battle can change.</summary>
    public EnemyAttr Clone()
    {
        var copy = (EnemyAttr)MemberwiseClone();
        (copy.bsStats, copy.dlStats, copy.mlStats, copy.dropEqp) = ([.. bsStats], [.. dlStats], [.. mlStats], [.. dropEqp]);
        // Skills carry their current trigger chance and debuffs their buildup, so each needs its
        // own copy.
        copy.sklList = sklList.ConvertAll(skl => skl.Clone());
        copy.buffList = buffList.ConvertAll(buff => buff.Clone());
        return copy;
    }
}
