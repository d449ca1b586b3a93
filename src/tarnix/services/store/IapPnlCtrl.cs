namespace Tarnix;

public sealed partial class IapPnlCtrl : PnlBase
{
}
