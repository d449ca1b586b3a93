namespace Tarnix;

public sealed partial class SGForgePnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public void setPnl(int shopLv) => throw new NotImplementedException();
    public void updatePnl() => throw new NotImplementedException();
}
