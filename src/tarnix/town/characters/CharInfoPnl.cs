namespace Tarnix;

public sealed partial class CharInfoPnl : PnlBase
{
    public void showPnl(PlayerAttr pa) => throw new NotImplementedException();
}
