namespace Tarnix;

public sealed class AdMgr : SingletonBase<AdMgr>
{
    public void addInterAdCounter() { }
    public void checkRewardAdBtn() { }
}
