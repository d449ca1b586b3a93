namespace Tarnix;

/// <summary>One mod of an add-on or a main gear: so many levels of one stat.</summary>
public sealed class ModAttr
{
    public Stats modStats;
    public int lv;
    public float bsVal;
    public float dlVal;

    /// <summary>The mod that a text such as "ATK_3" stands for.</summary>
    public static ModAttr Parse(string modStr)
    {
        var (stats, lv) = UtilityMgr.ParsePair<Stats>(modStr);
        return new ModAttr().setMod(stats, lv);
    }

    /// <summary>The percentage that so many levels of a stat show as.</summary>
    public static int Percent(Stats stats, int lv) => Rounding.Nearest(PlayerMgr.modLvToRate((int)stats) * lv * 100);

    public ModAttr setMod(Stats stats, int lv)
    {
        (modStats, this.lv) = (stats, lv);
        return this;
    }

    public void addModLv(int num) => lv += num;

    public int getModLv(int index) => index == (int)modStats ? lv : 0;

    public int getStats(int lv) => Rounding.Ceil(bsVal + dlVal * Math.Max(0, lv - 1));

    public string getDes() => $"<nobr>{PlayerMgr.getModStr(modStats)}[+{Percent(modStats, lv)}%]</nobr>";

    public ModAttr Clone() => (ModAttr)MemberwiseClone();
}
