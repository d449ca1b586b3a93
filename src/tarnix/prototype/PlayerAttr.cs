using System.Text.Json;
using System.Text.Json.Serialization;

namespace LogGame;

/// <summary>The crawl's adventurer, and all that is stored of it. It has nothing to do with the game's characters.</summary>
public sealed partial class PlayerAttr
{
    /// <summary>Seconds from a death to full health.</summary>
    public const int RECOVER_TIME = 10;

    /// <summary>Distances are in percent of a floor.</summary>
    public const int FloorLength = 100;

    // Centuries of walking away, and well short of where the exp needed would overflow.
    const int HighestStoredLv = 10_000;

    public int MHP = 100, ATK = 10, DEF = 10, SPD = 10;
    public int Floor = 1, crntDist;
    public int crntLv = 1, crntExp, nextExp = calcNextExp(1);
    public int cHP = 100;
    public List<int> bossFloor = [10, 20, 30, 40];
    public bool hasEvent, hasBoss;

    /// <summary>The distance at which this floor's event waits.</summary>
    public int eventProg;
    public int search = 20;
    public Queue<string> eventLog = [];
    public int recoverTimer;

    public bool IsAlive => cHP > 0;

    bool IsSound => this is { MHP: > 0, crntLv: > 0 and <= HighestStoredLv, crntDist: >= 0 and <= FloorLength, recoverTimer: >= 0 and <= RECOVER_TIME };

    public static int calcNextExp(int lv) => lv * (lv + 1) * 10;

    /// <summary>The record that a stored text holds, or null when it holds none that could be played.</summary>
    public static PlayerAttr? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, CrawlJson.Default.PlayerAttr) is { IsSound: true } player ? player : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, CrawlJson.Default.PlayerAttr);

    public void initPlayer() => nextExp = calcNextExp(crntLv);

    public void takeDmg(int dmg) => cHP = Math.Max(0, cHP - dmg);

    public void died() => (Floor, crntDist, recoverTimer) = (1, 0, RECOVER_TIME);

    public void addExp(int exp)
    {
        crntExp += exp;
        checkLvUp();
    }

    public void checkLvUp()
    {
        while (crntExp >= nextExp)
        {
            crntExp -= nextExp;
            nextExp = calcNextExp(++crntLv);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(PlayerAttr))]
    sealed partial class CrawlJson : JsonSerializerContext;
}
