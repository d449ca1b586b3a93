namespace Tarnix;

public sealed partial class MergePnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
}
