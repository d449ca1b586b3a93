using System.Text;
using Tarnix;

namespace LogGame;

public sealed partial class PlayerAttr
{
    const int DistPerSecond = 20, KeptEvents = 5;
    const float EventChance = 0.95f;

    /// <summary>Advances the crawl by so many seconds, and logs and returns what happened.</summary>
    public string calcCrawl(int time)
    {
        var diary = new Diary(Time.Now.AddSeconds(-time));
        while (time > 0)
        {
            diary.Text.Append($"\n残り:{time}\n");
            time -= IsAlive ? explore(time, diary) : recover(time, diary);
        }

        string text = diary.Text.ToString();
        if (text != "")
            Log.Info(text);
        return text;
    }

    // Returns the seconds used.
    int recover(int time, Diary diary)
    {
        int rested = Math.Min(time, recoverTimer);
        recoverTimer -= rested;
        if (recoverTimer == 0)
            cHP = MHP;
        diary.Text.Append(IsAlive ? "回復! 冒険を再開" : "回復中 : " + recoverTimer);
        return rested;
    }

    // Returns the seconds to the floor's end: a stretch costs them all, even when an event cuts it short.
    int explore(int time, Diary diary)
    {
        diary.Write(0, Floor, crntDist == 0 ? "探索開始" : $"{crntDist + 1}% から探索開始");
        int secondsToEnd = Rounding.Nearest((float)(FloorLength - crntDist) / DistPerSecond);
        int reach = time < secondsToEnd ? crntDist + time * DistPerSecond : FloorLength;
        if (hasEvent && crntDist < eventProg && eventProg <= reach)
            meetEvent(diary);
        else
            walkTo(reach, diary);
        return secondsToEnd;
    }

    void meetEvent(Diary diary)
    {
        eventLog.Enqueue(diary.Write(eventProg - crntDist, Floor, $"{eventProg} {ProtoMgr.getRandomEvent()}"));
        while (eventLog.Count > KeptEvents)
            eventLog.Dequeue();

        takeDmg(Rand.Range(8, 20));
        if (!IsAlive)
        {
            died();
            diary.Text.Append("死亡した...\n");
        }

        addExp(eventProg - crntDist);
        crntDist = eventProg;
    }

    void walkTo(int reach, Diary diary)
    {
        int walked = reach - crntDist;
        addExp(walked);
        crntDist = reach;
        diary.Clock = diary.Clock.AddSeconds(walked);
        if (reach < FloorLength)
            return;

        diary.Write(0, Floor++, "階段を見つけた");
        (hasEvent, eventProg, crntDist) = (Rand.Value < EventChance, Rand.Range(1, FloorLength), 0);
    }

    /// <summary>The text of one crawl. Its clock is the story's: a second for each percent walked.</summary>
    sealed class Diary(DateTimeOffset start)
    {
        public readonly StringBuilder Text = new();
        public DateTimeOffset Clock = start;

        /// <summary>Adds a line with its time and floor, and returns it.</summary>
        public string Write(int secondsLater, int floor, string what)
        {
            string line = $"{Clock.AddSeconds(secondsLater):HH:mm:ss} {floor}F {what}";
            Text.Append(line).Append('\n');
            return line;
        }
    }
}
