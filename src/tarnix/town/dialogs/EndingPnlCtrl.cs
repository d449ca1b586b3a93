namespace Tarnix;

public sealed partial class EndingPnlCtrl : PnlBase
{
    public void showPnl() => throw new NotImplementedException();
}
