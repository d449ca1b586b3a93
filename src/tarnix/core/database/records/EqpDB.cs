namespace Tarnix;

/// <summary>One kind of add-on.</summary>
public sealed record EqpDB : DBRecord
{
    public int sprID;

    /// <summary>The area that drops it; 100 + n is the vending machine of level n.</summary>
    public int area;
    public int price;

    /// <summary>-1 for an ordinary row. A rare row rolls a far wider coefficient.</summary>
    public int rare;
    public int maxLv;
    public int bsExp;
    public int dlExp;

    /// <summary>Its <see cref="EqpType"/>.</summary>
    public string tag = "";

    /// <summary>Its <see cref="MatType"/>.</summary>
    public string mat = "";
    public string firstMod = "";
    public IReadOnlyList<float> bsStats = [];
    public IReadOnlyList<float> dlStats = [];
    public IReadOnlyList<string> name = [];
    public IReadOnlyList<string> des = [];

    public EqpDB() { }

    public EqpDB(string key) : this(Lookup<EqpDB>(key)) { }
}
