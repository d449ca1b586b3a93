namespace Tarnix;

/// <summary>Pieces of rich text that add-ons, main gear and their screens share.</summary>
public static class EqpText
{
    /// <summary>A small grey label.</summary>
    public static string Caption(string text) => $"<#aaa><size=90%>{text}</size></color>";

    public static string Mods(IEnumerable<ModAttr> mods) => string.Concat(mods.Select(mod => mod.getDes() + "   "));

    /// <summary>A green gain or a red loss for each main stat that changes, each followed by <paramref name="ending"/>.</summary>
    public static string Changes(Func<Stats, int> difference, string ending) => string.Concat(StatSets.Main.Select(stat => difference(stat) switch
    {
        0 => "",
        > 0 and var gain => $"<#0f0>{PlayerMgr.getStatsStr(stat)}+{gain}</color>{ending}",
        var loss => $"<#f40>{PlayerMgr.getStatsStr(stat)}{loss}</color>{ending}",
    }));
}
