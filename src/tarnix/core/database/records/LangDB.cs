namespace Tarnix;

/// <summary>One text of the interface.</summary>
public sealed record LangDB : DBRecord
{
    public IReadOnlyList<string> lang = [];

    public LangDB() { }

    public LangDB(string key) : this(Lookup<LangDB>(key)) { }
}
