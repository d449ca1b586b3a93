/*
 * Spreads log messages over time. Log queues a line and starts drain unless one is running; drain
 * passes lines one by one to updateLog, which puts them into logStr and redraws the labels.
 * isWorking marks a running drain, so that two never empty the queue together.
 */
namespace Tarnix;

/// <summary>The battle log: the seven newest lines, newest first. Lines wait their turn, and hurry when many are waiting.</summary>
public sealed class LogPnlCtrl : Box
{
    const int LineCount = 7;
    const int Backlog = 6;
    const float BacklogSeconds = 0.05f;

    /// <summary>
    /// Older lines are fainter: the newest has alpha 1, the oldest 1 - 6 * 0.09 = 0.46.
    /// </summary>
    public readonly List<Label> logTextList = Many.Of(LineCount, age => Labels.Small().Tall(9.5f).With(line => line.Alpha = 1 - age * 0.09f));
    public readonly Queue<string> logQueue = new();
    public readonly string[] logStr = [.. Enumerable.Repeat("", LineCount)];
    public bool isWorking;
    public float logSpd = 0.2f;

    readonly Column logTextContainer = new(gap: 0);

    public LogPnlCtrl()
        : base(Theme.Bar) => this.Tall(72).Pad((8, 2.5f)).Add(logTextContainer.Holding([.. logTextList]));

    public void Log(string str)
    {
        // Lines that arrive while the panel is hidden are dropped, not kept for later.
        if (!ActiveInHierarchy)
            return;
        logQueue.Enqueue(str);
        if (isWorking)
            return;
        isWorking = true;
        StartRoutine(drain());
    }

    public void clearLog()
    {
        StopAllRoutines();
        // A stopped drain never reaches its own reset, and Log would not start another.
        isWorking = false;
        logQueue.Clear();
        Array.Fill(logStr, "");
        redraw();
    }

    public void updateLog(string str)
    {
        Array.Copy(logStr, 0, logStr, 1, LineCount - 1);
        logStr[0] = str;
        redraw();
    }

    public void resetInspector() => UtilityMgr.SetAllChildToList(logTextContainer, logTextList);

    IEnumerable<Wait> drain()
    {
        while (logQueue.Count > 0)
        {
            // Counted before the line is taken out: six waiting give the short pause, five give
            // logSpd.
            float pause = logQueue.Count >= Backlog ? BacklogSeconds : logSpd;
            updateLog(logQueue.Dequeue());
            yield return Wait.Seconds(pause);
        }

        isWorking = false;
    }

    void redraw()
    {
        for (int i = 0; i < logTextList.Count; i++)
            logTextList[i].Text = logStr.ElementAtOrDefault(i) ?? "---";
    }
}
