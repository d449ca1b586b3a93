using Tarnix;

namespace LogGame;

/// <summary>Runs the crawl: replays the time away, then plays and saves one second every second.</summary>
public sealed class ProtoMgr : SingletonBase<ProtoMgr>
{
    public const string PlayerKey = "PLAYER_DATA", BaseTimeKey = "IDLE_BASE_TIME";

    const int LongestReplaySeconds = 8 * 60 * 60;

    public static readonly IReadOnlyList<string> randomEventStr = ["探索中", "宝箱を見つけた", "罠を見つけた", "ドアを見つけた", "雑魚を見つけた"];

    public PlayerAttr player = new();
    public required PlayerViewCtrl playerView;

    readonly Preferences prefs = App.Current.Data.Preferences;

    public static string getRandomEvent() => Rand.Pick(randomEventStr);

    /// <summary>Takes the stored record; without one that can be read, a new one.</summary>
    public void loadData()
    {
        string? stored = prefs.Get(PlayerKey, text => PlayerAttr.FromJson(text) != null);
        player = stored == null ? new PlayerAttr() : PlayerAttr.FromJson(stored)!;
        player.initPlayer();
    }

    public void saveData() => prefs.Set(PlayerKey, player.ToJson());

    /// <summary>Seconds since the crawl last moved; negative when the clock has been put back.</summary>
    public int getIdleTime()
    {
        if (prefs.Get(BaseTimeKey, text => long.TryParse(text, out _)) is { } baseTime)
            return Math.Min(int.CreateSaturating(getCrntTime() - long.Parse(baseTime)), LongestReplaySeconds);
        resetBaseTime();
        return 0;
    }

    public void resetBaseTime() => prefs.Set(BaseTimeKey, getCrntTime().ToString());

    public long getCrntTime() => Time.Now.ToUnixTimeSeconds();

    public void updatePlayerStats() => playerView.updateView();

    protected override void OnStart()
    {
        loadData();
        playerView.setPlayer(player);
        advance(getIdleTime());
        Bind(Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1)), () => advance(1));
    }

    // The timer stands still while the machine sleeps. A gap of one second is only the wait for its next tick.
    protected override void OnPause(bool pauseStatus)
    {
        if (getIdleTime() is > 1 and var asleep)
            advance(asleep);
    }

    // The base time moves with every step, so that no second is played twice.
    void advance(int seconds)
    {
        player.calcCrawl(Math.Max(0, seconds));
        updatePlayerStats();
        saveData();
        resetBaseTime();
    }
}
