namespace Tarnix;

/// <summary>Shows dialogs one at a time. An entry's reward is paid when it shows, and its event starts when it is closed.</summary>
public sealed class DialogPnlCtrl : PnlBase
{
    public readonly Label titleText = Labels.Title();
    public readonly Label msgText = Labels.Paragraph().Centered();
    public readonly Button closeBtn = Button.Ok();
    public int eventID;

    // Dialogs that arrived while another was open. They come before the rest of the queue.
    readonly Queue<DialogAttr> interrupting = new();
    DialogQueue dialogQueue = new();

    public DialogPnlCtrl() => Add(new Popup { titleText, new Rule(), msgText, closeBtn });

    /// <summary>Adopts the queue itself, so entries that its owner adds later are seen too.</summary>
    public void setQueue(DialogQueue dialogQueue)
    {
        this.dialogQueue = dialogQueue;
        if (!IsActive)
            showNext();
    }

    public void setPnl(DialogAttr da)
    {
        if (da.isNotDialog)
        {
            if (da.eventID == DialogAttr.ReviewEvent)
                GameMgr.Inst.askForReview();
        }
        else if (IsActive)
        {
            interrupting.Enqueue(da);
        }
        else
        {
            show(da);
        }
    }

    /// <summary>Hides the dialog, and shows the next one if there is any.</summary>
    public override void initPnl()
    {
        base.initPnl();
        showNext();
    }

    /// <summary>What the close button does: on to the next dialog, then the closed one's event.</summary>
    public void dismiss()
    {
        int closedEvent = eventID;
        closePnl();
        switch (closedEvent)
        {
            case DialogAttr.EndingEvent:
                // The ending finishes this event itself, once it has been seen.
                ViewMgr.Inst.endingFadePnl.doFade(2, 2, DngnMgr.Inst.endingPnl.showPnl);
                return;
            case DialogAttr.ThanksEvent:
                DngnMgr.Inst.completePnl.showPnl();
                break;
            case DialogAttr.TutorialEvent:
                TutorialMgr.Inst.showTutorial(0);
                break;
        }

        dialogQueue.FinishEvent(closedEvent);
    }

    protected override void OnStart() => Bind(closeBtn.OnClick, dismiss);

    void showNext()
    {
        if (interrupting.TryDequeue(out var da))
            setPnl(da);
        else if (dialogQueue.Count > 0)
            setPnl(dialogQueue.Dequeue());
    }

    void show(DialogAttr da)
    {
        (titleText.Text, msgText.Text, eventID) = (da.Title, da.Msg, da.eventID);
        setPnl();
        pay(AssetSpr.Money, da.money, DataMgr.Inst.addMoney);
        pay(AssetSpr.RedStone, da.stone, DataMgr.Inst.addFreeStone);
        pay(AssetSpr.GreenStone, da.gStone, DataMgr.Inst.addFreeGreenStone);
        if (da.isNewLayer)
            DngnMgr.Inst.locPnl.setNewFlag();
    }

    void pay(int sprID, int amount, Action<int, bool> credit)
    {
        if (amount <= 0)
            return;
        msgText.Text += $"\n<sprite={sprID}>+ {amount}";
        credit(amount, true);
    }
}
