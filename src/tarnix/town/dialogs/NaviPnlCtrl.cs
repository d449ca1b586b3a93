namespace Tarnix;

/// <summary>The Navigator's talk about a layer. Its last page comes with a line from the Navigator's profile.</summary>
public sealed partial class NaviPnlCtrl : TalkPnl
{
    /// <summary>Opens the talk. With nothing to say, the Navigator declines.</summary>
    public void setNaviTalk(string prof, List<string> msgList)
    {
        if (msgList.Count == 0)
        {
            ViewMgr.Inst.toast("UI_NoVideoAd");
            return;
        }

        profText.Text = prof;
        backdrop.ShowCurrentArea();
        startTalk(msgList);
    }

    public override void showMsg()
    {
        base.showMsg();
        updatePageDots();
        bool isLastPage = msgIndex == msgList.Count - 1;
        _prof.Active = isLastPage && profText.Text != "";
        talkBtn.isInteractable = !isLastPage;
    }

    public void updatePageDots()
    {
        foreach (var (page, dot) in pageDots.Index())
            (dot.Active, dot.Fill) = (page < msgList.Count, page == msgIndex ? Theme.Glow : Theme.Edge);
    }

    public void nextMsg() => turnPage();

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(talkBtn.OnClick.Merge(speechBtn.OnClick), nextMsg);
    }
}
