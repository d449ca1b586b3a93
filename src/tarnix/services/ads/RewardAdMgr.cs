namespace Tarnix;

public sealed class RewardAdMgr : SingletonBase<RewardAdMgr>
{
    public bool YellowIsReady => false;
    public bool BlueIsReady => false;
}
