namespace Tarnix;

/// <summary>Dialogs waiting for the town. With a <paramref name="saveKey"/> they survive a quit, and each reward is still paid once.</summary>
public sealed class DialogQueue(string? saveKey = null) : IReadOnlyCollection<DialogAttr>
{
    readonly Queue<DialogAttr> waiting = new();

    // Shown and paid, but with an event (such as the ending) that a quit must not cut off for good.
    readonly List<DialogAttr> unfinished = [];

    public int Count => waiting.Count;

    public void Load() => SaveMgr.Inst.loadData<List<DialogAttr>>(saveKey!, []).ForEach(waiting.Enqueue);

    public void Enqueue(DialogAttr da)
    {
        waiting.Enqueue(da);
        Save();
    }

    public DialogAttr Dequeue()
    {
        var da = waiting.Dequeue();
        if (da.eventID != 0 && !da.isNotDialog)
            unfinished.Add(da with { money = 0, stone = 0, gStone = 0 });
        Save();
        return da;
    }

    /// <summary>The event has played out, so its dialog need not come back at the next start.</summary>
    public void FinishEvent(int eventID)
    {
        if (unfinished.RemoveAll(da => da.eventID == eventID) > 0)
            Save();
    }

    public IEnumerator<DialogAttr> GetEnumerator() => waiting.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    void Save()
    {
        if (saveKey != null)
            SaveMgr.Inst.saveData<List<DialogAttr>>(saveKey, [.. unfinished, .. waiting]);
    }
}
