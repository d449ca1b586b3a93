namespace Tarnix;

public enum CharSelMode { None, Party, SGForge }

public sealed partial class CharSelPnlCtrl : PnlBase
{
    public readonly Label instText = Labels.Instruction();
    public void setPnl(CharSelMode mode) => throw new NotImplementedException();
}
