namespace Tarnix;

// How the play-test gets past whatever waits for a player's tap.
public sealed partial class TestMgr
{
    MainViews Views => field ??= App.Current.Scene.Find<MainViews>()!;

    /// <summary>Answers adverts, dialogs, the ending and the tutorial until the town is at rest.</summary>
    public IEnumerable<Wait> clearPrompts()
    {
        while (nextAnswer() != null)
        {
            yield return Pause;
            nextAnswer()?.Invoke();
        }
    }

    /// <summary>What gets rid of the topmost prompt, or null when there is none.</summary>
    Action? nextAnswer() => Views switch
    {
        { advert.IsActive: true } => Views.advert.closePnl,
        { endingFade.Active: true } or { endingFlash.Active: true } => waitItOut,
        { ending.IsActive: true } => Views.ending.nextEvent,
        { dialog.IsActive: true } => Views.dialog.dismiss,
        { simpleDialog.IsActive: true } => Views.simpleDialog.dismiss,
        { complete.IsActive: true } => Views.complete.closePnl,
        { review.IsActive: true } => Views.review.closePnl,

        // The tutorial only ends when the screen that it points at has been opened.
        { charEdit.IsActive: true } => () => Roster.hideMenuPnl(MenuType.CHAREDIT),
        _ when TutorialMgr.Inst.tutorialPnl.Active => () => Roster.showMenuPnl(MenuType.CHAREDIT, 0),
        _ => null,
    };

    static void waitItOut()
    {
    }
}
