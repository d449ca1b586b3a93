/*
 * Runs the ending from the first line of talk to the return to town. Each click on the full-screen
 * button turns a page, and once none is left doFlash queues the reward dialogs, finishes the
 * ending event and starts the flash. The flash's callback then goes back to town and hides the
 * panel.
 */
namespace Tarnix;

/// <summary>The talk before the open Door, and the flash that leads back to a town with more in it.</summary>
public sealed class EndingPnlCtrl : TalkPnl
{
    public readonly ScreenButton fullBtn = new();

    bool isLeaving;

    public EndingPnlCtrl() => Add(
    [
        new Image(Prop.Ending.Sprite(), ImageFit.Cover) { BlocksPointer = true },
        SpeechBox(Labels.Quiet(getLang("UI_ClickToContinue"))).At(Anchor.BottomEdge).Inset((Theme.Margin, 20)),
        fullBtn,
    ]);

    public void showPnl() => setNaviTalk(DBMgr.Inst.getEndingTalk());

    public void setNaviTalk(List<string> msgList)
    {
        isLeaving = false;
        startTalk(msgList);
    }

    public void nextEvent()
    {
        if (!turnPage())
            doFlash();
    }

    public void doFlash()
    {
        // The button can still be clicked during the flash, and a second run would queue the
        // rewards twice.
        if (isLeaving)
            return;
        isLeaving = true;

        var dngn = DngnMgr.Inst;
        dngn.townDialog.Enqueue(new DialogAttr(LangText.Key("UI_ClearReward"), LangText.Key("UI_UnlockUnderground")));
        dngn.townDialog.Enqueue(new DialogAttr(LangText.Key("UI_ClearReward"), LangText.Key("UI_UnlockVendor")));
        // DialogPnlCtrl returns early for this event and leaves it unfinished, so it has to be
        // finished here.
        dngn.townDialog.FinishEvent(DialogAttr.EndingEvent);
        ViewMgr.Inst.endingFlashFx.doFade(2, 3, () =>
        {
            dngn.backToTown(withInterAd: false);
            dngn.locPnl.updateLoc();
            hidePnl();
        });
    }

    public void hidePnl() => Active = false;

    protected override void OnStart() => Bind(fullBtn.OnClick, nextEvent);
}
