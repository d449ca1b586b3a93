namespace Tarnix;

public sealed partial class ShopPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public void setPnl(int shopLv) => throw new NotImplementedException();
}
