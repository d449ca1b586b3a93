namespace Tarnix;

/// <summary>Why the game itself last sent the application to the background.</summary>
public enum PauseReason { None, Ad, IAP }

// The clock: the server's time as last read, plus the real time played since.
public sealed partial class IdleTimeMgr
{
    const float OverlaySeconds = 2;

    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);
    static readonly long EndOfTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>Empty: the device's clock is used and nothing is sent.</summary>
    public required string timeServerUrl;

    /// <summary>Covers the town while the server's time is read again.</summary>
    public required Node onlinePnl;

    /// <summary>Unix seconds; 0 until the first answer.</summary>
    public long onlineTime;

    /// <summary>Real seconds since <see cref="onlineTime"/> was read. A float would drift within a day.</summary>
    public double gameTime;
    public PauseReason pauseReason;

    bool isLaunched;
    Routine? resuming;

    public bool ServerCheckIsDone => onlineTime != 0;

    public bool NoNeedToCheckServer => pauseReason != PauseReason.None;

    bool HasServer => timeServerUrl != "";

    /// <summary>Unix seconds, or -1 before the first answer.</summary>
    public long getCrntTime() => ServerCheckIsDone ? onlineTime + (long)gameTime : -1;

    public string toDate(long second) => DateTimeOffset.FromUnixTimeSeconds(second).ToOffset(Time.Now.Offset).ToString("H:mm:ss");

    public string toDuration(long second) => $"{second / 3600}:{second / 60 % 60:00}:{second % 60:00}";

    public bool checkInternet() => Web.IsReachable;

    protected override void OnPause(bool pauseStatus)
    {
        hideIdleRewardBtn();
        Log.Info("[IdleTimeMgr] pauseStatus:" + pauseStatus);

        // The first notification is the one that every scene gets as it starts.
        bool isReturn = isLaunched && !pauseStatus;
        isLaunched = true;
        if (!isReturn)
            return;

        if (NoNeedToCheckServer || IAPMgr.Inst.iapPnl.IsShown)
        {
            pauseReason = PauseReason.None;
            return;
        }

        resuming?.Stop();
        resuming = StartRoutine(resume());
    }

    static long? parseTime(string? body) =>
        long.TryParse(body, out long seconds) && seconds > 0 && seconds <= EndOfTime ? seconds : null;

    IEnumerable<Wait> resume()
    {
        onlinePnl.Active = HasServer;
        yield return Wait.For(syncClock());
        checkIdleTime();
        yield return Wait.RealSeconds(OverlaySeconds);
        onlinePnl.Active = false;
    }

    IEnumerable<Wait> syncClock()
    {
        long? serverTime = null;
        if (HasServer)
        {
            var request = getOnlineTime();
            yield return Wait.Until(() => request.IsCompleted);
            serverTime = request.IsCompletedSuccessfully ? parseTime(request.Result) : null;
            if (serverTime == null)
                Log.Error("[IdleTimeMgr] getOnlineTime failed.");
        }

        (onlineTime, gameTime) = (serverTime ?? Time.Now.ToUnixTimeSeconds(), 0);
        Log.Info("onlineTime: " + onlineTime);

        // With a base time that no clock can reach, the box would never fill again.
        long baseTime = getBaseTime();
        SaveMgr.Inst.mend(SaveKey.BaseTime, repair => repair.Unless(baseTime <= EndOfTime, baseTime, getCrntTime(), SaveKey.BaseTime));
        if (baseTime == NoBaseTime)
            setBaseTime();
    }

    // The query differs from request to request, so that no cache on the way answers with an old time.
    Task<string?> getOnlineTime() =>
        Web.GetTextAsync($"{timeServerUrl.TrimEnd('/')}/qzt-common?rnd={Uri.EscapeDataString(Time.Now.DateTime.ToString())}", RequestTimeout);

    void advanceClock()
    {
        if (ServerCheckIsDone)
            gameTime += Time.RealDelta;
    }
}
