namespace Tarnix;

public sealed partial class CompletePnl : PnlBase
{
    public void showPnl() => throw new NotImplementedException();
}
