namespace Tarnix;

/// <summary>Explains every stat, and the signs of the gear-edit screen, a page at a time.</summary>
public sealed partial class StatsHelpPnl : PnlBase
{
    public void showPnl()
    {
        showPage(0);
        setPnl();
    }

    public void hidePnl() => closePnl();

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, hidePnl);
        this.BindEach(tabBtns, showPage);
    }

    void showPage(int index)
    {
        foreach (var (i, tab) in tabBtns.Index())
            (tab.Tone, pages[i].Active) = (i == index ? Tone.Lit : Tone.Normal, i == index);
    }
}
