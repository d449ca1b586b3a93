namespace Tarnix;

// How the play-test gets past whatever waits for a player's tap.
public sealed partial class TestMgr
{
    IEnumerable<Wait> clearPrompts()
    {
        while (nextAnswer() is { } answer)
        {
            yield return Pause;
            answer();
        }
    }

    /// <summary>What gets rid of the topmost prompt, or null when the town is at rest.</summary>
    static Action? nextAnswer()
    {
        if (ViewMgr.Inst.dialogPnl.IsActive)
            return ViewMgr.Inst.dialogPnl.closePnl;
        if (GameMgr.Inst.askForReviewPnl.IsActive)
            return GameMgr.Inst.askForReviewPnl.closePnl;
        return null;
    }
}
