namespace Tarnix;

/// <summary>One version of a character's main gear.</summary>
public sealed record MainEqpDB : DBRecord
{
    public int sprID;
    public int atk;

    /// <summary>Attack gained with each forge level.</summary>
    public float dlatk;
    public string firstMod = "";
    public IReadOnlyList<string> name = [];
    public IReadOnlyList<string> des = [];

    public MainEqpDB() { }

    public MainEqpDB(string key) : this(Lookup<MainEqpDB>(key)) { }
}
