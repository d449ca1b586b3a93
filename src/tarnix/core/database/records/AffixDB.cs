namespace Tarnix;

/// <summary>One prefix of an add-on.</summary>
public sealed record AffixDB : DBRecord
{
    /// <summary>Random mods that it may add, each with an even chance.</summary>
    public int randMod;
    public IReadOnlyList<string> name = [];

    /// <summary>Mods that it always adds, such as "ATK_3".</summary>
    public IReadOnlyList<string> fixedMod = [];

    public AffixDB() { }

    public AffixDB(string key) : this(Lookup<AffixDB>(key)) { }
}
