namespace Tarnix;

/// <summary>One layer, arena stage or underground stage.</summary>
public sealed record DngnDB : DBRecord
{
    public int areaBgSprID;
    public int iconSprID;

    /// <summary>The floor from which the boss can be called.</summary>
    public int bossfloor;
    public int bossLv;
    public int enmLv;

    /// <summary>The rank of the add-ons found here.</summary>
    public int dropRank;

    /// <summary>Exp for one battle, shared by the party.</summary>
    public float exp;
    public string bossID = "";

    /// <summary>Multipliers of the ordinary enemies' five main stats.</summary>
    public IReadOnlyList<float> coefs = [];
    public IReadOnlyList<float> bossCoefs = [];
    public IReadOnlyList<string> name = [];
    public IReadOnlyList<string> des = [];

    /// <summary>The facilities of its town, such as "SGFORGE_2".</summary>
    public IReadOnlyList<string> menu = [];

    /// <summary>Further facilities once the game is cleared.</summary>
    public IReadOnlyList<string> menuEnd = [];
    public IReadOnlyList<string> enmIDs = [];

    public DngnDB() { }

    public DngnDB(string key) : this(Lookup<DngnDB>(key)) { }

    /// <summary>The figure that the town shows. It weighs hit points only.</summary>
    public int getDifficulty() => Rounding.Ceil(bossCoefs[0] * bossLv + coefs[0] * enmLv);
}
