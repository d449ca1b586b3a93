namespace Tarnix;

/// <summary>One playable character.</summary>
public sealed record PlayerDB : DBRecord
{
    public int sprID;
    public int sortOrder;
    public string meleeType = "";

    /// <summary>MHP, ATK, INT, DEX, DEF and SPD at level 1.</summary>
    public IReadOnlyList<float> bsStats = [];

    /// <summary>Growth of the five main stats for each level.</summary>
    public IReadOnlyList<float> dlStats = [];
    public IReadOnlyList<string> name = [];
    public IReadOnlyList<string> des = [];

    public PlayerDB() { }

    public PlayerDB(string key) : this(Lookup<PlayerDB>(key)) { }
}
