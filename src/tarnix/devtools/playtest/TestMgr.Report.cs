/*
 * Turns the counters in layerData into a text report and writes it to the data folder. finishGame
 * calls outputLog once the last layer is beaten, and afterwards looks at ReportPath to see whether
 * there is a report to announce.
 */
using System.Text;

namespace Tarnix;

// The play-test's report: totals, a line for each layer, and the final party.
public sealed partial class TestMgr
{
    const string AreaRule = "---------------------------------------------------\n";

    /// <summary>The latest report that was written.</summary>
    public string? ReportPath { get; private set; }

    /// <summary>
    /// Each member starts with a line break, so the text can follow a layer's statistics directly.
    /// </summary>
    public static string getPartyData() => string.Concat(Roster.getPartyList().Select(pa =>
        $"\n{pa.getName()}-----Lv[{pa.crntLv}] HP:{pa.getStats(Stats.MHP)} ATK:{pa.getStats(Stats.ATK)} DEF:{pa.getStats(Stats.DEF)} " +
        $"ver[{pa.MajorLv}.{pa.MinorLv:00}]"));

    public void outputLog()
    {
        // Whole minutes, rounded down: 150 seconds give 2. A test that was never started reports 0
        // instead of the time since 1970.
        long minutes = testStartTime == 0 ? 0 : (getCrntTime() - testStartTime) / 60;
        (string Name, Func<LayerData, int> Count)[] totals =
        [
            ("summon", data => data.summonCount), ("battle", data => data.battleCount), ("win", data => data.winCount),
            ("lose", data => data.loseCount), ("flee", data => data.fleeCount), ("forge", data => data.forgeCount),
            ("upgrade", data => data.upgradeCount), ("cnsmEqp", data => data.cnsmEqpCount),
        ];

        var text = new StringBuilder($"{Time.Now.DateTime}\n総テスト時間:{minutes}min\n");
        foreach (var (name, count) in totals)
            text.Append($"{name}:{layerData.Sum(count)}\n");
        foreach (var (layer, data) in layerData.Index())
        {
            // One above what the layer's forge supports, capped at the last version: 2 throughout
            // the first area.
            int maxVer = Math.Min(supportVerOf(layer) + 1, MainEqpAttr.LastVersion);
            text.Append(layer % DngnMgr.LayersPerArea == 0 ? AreaRule : "");
            text.Append($"Dngn{layer}(Layer{layer + 1}): maxVer:{maxVer} {data.getLogStr()}\n");
        }

        textSave($"{text}\nFinal Party Data\n{getPartyData()}");
    }

    public void textSave(string text)
    {
        try
        {
            // Assigned only when the write succeeds; after an error the property keeps its earlier
            // value, null if there was no report yet.
            ReportPath = App.Current.Data.WriteText($"Log/LogData{getCrntTime()}.txt", text + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fail("its report cannot be written. " + error.Message);
        }
    }
}
