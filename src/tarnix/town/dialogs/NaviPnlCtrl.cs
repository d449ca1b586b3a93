namespace Tarnix;

public sealed partial class NaviPnlCtrl : PnlBase
{
    public void setNaviTalk(string prof, List<string> msgList) => throw new NotImplementedException();
}
