namespace Tarnix;

public sealed partial class CharEditPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public readonly Button openEditBtn = new();
    public void setPnl(int mode) => throw new NotImplementedException();
    public void updatePnl() => throw new NotImplementedException();
}
