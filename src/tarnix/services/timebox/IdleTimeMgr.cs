namespace Tarnix;

/// <summary>The time box: green stones for the time since the last claim.</summary>
public sealed partial class IdleTimeMgr : SingletonBase<IdleTimeMgr>
{
    /// <summary>The box is full after so many seconds.</summary>
    public const int MAX_IDLETIME = 28800;
    public const int SecondsPerStone = 192;
    public const int Capacity = MAX_IDLETIME / SecondsPerStone;

    const long NoBaseTime = long.MinValue;
    const int ShortestIdleTime = 10;

    public required EdgeTab idleRewardBtn;
    public required IdleRewardPnlCtrl idleRewardPnl;

    public bool HasBaseTime => SaveMgr.Inst.hasFile(SaveKey.BaseTime);

    /// <summary>The clock at the last claim, in Unix seconds.</summary>
    public long getBaseTime() => SaveMgr.Inst.loadData(SaveKey.BaseTime, NoBaseTime);

    /// <summary>Seconds since the last claim: 0 without a base time, negative when the clock was set back.</summary>
    public long getIdleTime() => getBaseTime() is var baseTime and not NoBaseTime ? minus(getCrntTime(), baseTime) : 0;

    public int getIdleGreenStone() => (int)Math.Clamp(getIdleTime(), 0, MAX_IDLETIME) / SecondsPerStone;

    /// <summary>The time until the box is full; empty once it is.</summary>
    public string getRemainTimeStr() => minus(MAX_IDLETIME, getIdleTime()) is var remaining and > 0 ? toDuration(remaining) : "";

    public void setBaseTime() => SaveMgr.Inst.saveData(SaveKey.BaseTime, getCrntTime());

    public void rewindBaseTime(int rewindTime)
    {
        if (!HasBaseTime)
        {
            Log.Info("No base time to rewind.");
            return;
        }

        SaveMgr.Inst.saveData(SaveKey.BaseTime, minus(getBaseTime(), rewindTime));
        Log.Info("Base time rewinded : " + rewindTime);
    }

    public void deleteBaseTime() => SaveMgr.Inst.delData(SaveKey.BaseTime);

    public void checkIdleTime()
    {
        if (!HasBaseTime)
        {
            Log.Info("[IdleTimeMgr] baseTime not found.");
            return;
        }

        long idleTime = getIdleTime();
        Log.Info("[IdleTimeMgr] idleTime:" + idleTime);
        if (idleTime > ShortestIdleTime)
            showIdleRewardBtn();
    }

    public void showIdleRewardBtn()
    {
        if (idleRewardBtn.Active || getIdleGreenStone() == 0 || !RewardAdMgr.Inst.BlueIsReady)
            return;
        updateBtnCount();
        idleRewardBtn.SlideIn();
    }

    public void hideIdleRewardBtn() => idleRewardBtn.Active = false;

    protected override void OnStart()
    {
        Bind(idleRewardBtn.OnClick, idleRewardPnl.setPnl);
        Bind(Observable.Interval(TimeSpan.FromSeconds(1)).Where(_ => idleRewardBtn.Active), updateBtnCount);
        EveryFrame(advanceClock);
        StartRoutine(launch());
    }

    // A save file can hold any number at all.
    static long minus(long a, long b) => long.CreateSaturating((Int128)a - b);

    IEnumerable<Wait> launch()
    {
        yield return Wait.For(syncClock());

        // The clock can be there before the video is, and the box is not offered without it.
        yield return Wait.Until(() => RewardAdMgr.Inst.BlueIsReady);
        checkIdleTime();
    }

    void updateBtnCount() => idleRewardBtn.label.Text = "<sprite=26>" + getIdleGreenStone();
}
