namespace Tarnix;

public sealed partial class SummonPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
}
