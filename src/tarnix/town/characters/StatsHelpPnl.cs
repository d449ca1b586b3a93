namespace Tarnix;

public sealed partial class StatsHelpPnl : PnlBase
{
    public void showPnl() => throw new NotImplementedException();
}
