namespace Tarnix;

/// <summary>One enemy or boss.</summary>
public sealed record EnemyDB : DBRecord
{
    public int sprID;
    public string meleeType = "";

    /// <summary>MHP, ATK, INT, DEX, DEF and SPD at level 1.</summary>
    public IReadOnlyList<float> bsStats = [];

    /// <summary>Growth of the five main stats for each level.</summary>
    public IReadOnlyList<float> dlStats = [];

    /// <summary>From rSLASH on, in percent.</summary>
    public IReadOnlyList<float> resist = [];
    public IReadOnlyList<string> name = [];
    public IReadOnlyList<string> drop = [];
    public IReadOnlyList<string> skl = [];

    public EnemyDB() { }

    public EnemyDB(string key) : this(Lookup<EnemyDB>(key)) { }
}
