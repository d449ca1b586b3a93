namespace Tarnix;

public sealed partial class PartyPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public int crntPos = -1;
}
