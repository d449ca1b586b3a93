namespace Tarnix;

public sealed class IdleTimeMgr : SingletonBase<IdleTimeMgr>
{
    public void checkIdleTime() { }
    public void rewindBaseTime(int rewindTime) { }
}
