namespace Tarnix;

/// <summary>A facility that no town offers: all it can do is close.</summary>
public sealed class PrayPnlCtrl : PnlBase
{
    public readonly Button closeBtn = Button.Close();

    public PrayPnlCtrl() => Add(new Popup { closeBtn });

    protected override void OnStart() => Bind(closeBtn.OnClick, closePnl);
}
