namespace Tarnix;

/// <summary>One line of the Navigator's talk.</summary>
public sealed record NaviDB : DBRecord
{
    /// <summary>The talk that the line belongs to; 99 is the ending.</summary>
    public int layer;

    /// <summary>From 99 on, the line is a profile and part of no talk.</summary>
    public int index;
    public IReadOnlyList<string> talk = [];

    public NaviDB() { }

    public NaviDB(string key) : this(Lookup<NaviDB>(key)) { }
}
