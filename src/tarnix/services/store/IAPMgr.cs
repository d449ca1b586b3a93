namespace Tarnix;

/// <summary>The way to the stone store.</summary>
public sealed class IAPMgr : SingletonBase<IAPMgr>
{
    public required IStore store;
    public required IapPnlCtrl iapPnl;
}
