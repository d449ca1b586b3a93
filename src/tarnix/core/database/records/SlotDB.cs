namespace Tarnix;

/// <summary>The bonuses of one add-on slot of one character.</summary>
public sealed record SlotDB : DBRecord
{
    /// <summary>Entries such as "Shield_DEF_10" or "Iron_SKL_13_2".</summary>
    public IReadOnlyList<string> SlotCondition = [];

    public SlotDB() { }

    public SlotDB(string key) : this(Lookup<SlotDB>(key)) { }
}
