namespace Tarnix;

public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters);

/// <summary>Where an analytics service would attach. None does, so nothing leaves the machine.</summary>
public sealed class AnalyticsMgr : SingletonBase<AnalyticsMgr>
{
    const string PostScore = "post_score", Score = "score";

    readonly Subject<AnalyticsEvent> eventSbj = new();

    public Observable<AnalyticsEvent> OnEvent => eventSbj;

    public void logScore(long score, long combo) => logEvent(PostScore, (Score, score), ("score_combo", combo));

    /// <summary>Five fixed events with which to try out a service.</summary>
    public void sample()
    {
        logEvent("login");
        logEvent("progress", ("percent", 0.4));
        logEvent(PostScore, (Score, 42L));
        logEvent("join_group", ("group_id", "mossgate_delvers"));
        logEvent("level_up", ("level", 5L), ("character", "Rowan"), ("hit_accuracy", 3.14));
    }

    void logEvent(string name, params (string, object)[] parameters) => eventSbj.OnNext(new AnalyticsEvent(name, parameters));
}
