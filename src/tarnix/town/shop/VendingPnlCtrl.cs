namespace Tarnix;

public sealed partial class VendingPnlCtrl : PnlBase
{
    public void showPnl(int lv) => throw new NotImplementedException();
}
