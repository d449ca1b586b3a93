namespace Tarnix;

public sealed class IAPMgr : SingletonBase<IAPMgr>
{
    public required IapPnlCtrl iapPnl;
}
