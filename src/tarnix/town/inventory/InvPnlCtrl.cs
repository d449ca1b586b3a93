namespace Tarnix;

public enum InvMode { None, Equip, MultiSel }

public sealed partial class InvPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public void setPnl(InvMode mode, EqpAttr? ea) => throw new NotImplementedException();
}
