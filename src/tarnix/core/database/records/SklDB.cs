namespace Tarnix;

/// <summary>One skill of an enemy, or of a character's slot.</summary>
public sealed record SklDB : DBRecord
{
    /// <summary>Percent of a plain hit.</summary>
    public int dmgVal;

    /// <summary>The trigger chance in percent: at first, at most, and its growth each turn.</summary>
    public int bsRate;
    public int maxRate;
    public int dlRate;
    public string targetType = "";
    public string rangeType = "";
    public string statsType = "";
    public IReadOnlyList<string> name = [];

    /// <summary>Further act values, such as "FIRE_40".</summary>
    public IReadOnlyList<string> additional = [];

    public SklDB() { }

    public SklDB(string key) : this(Lookup<SklDB>(key)) { }
}
