namespace Tarnix;

// A design tool: it proposes every character's slot bonuses as the condition strings of SlotDB. It needs no scene.
public sealed partial class PlayerMgr
{
    const int FirstMiddleSlot = 3, FirstLateSlot = 6;

    static readonly string[] MainStatNames = ["MHP", "ATK", "INT", "DEX", "DEF"];

    /// <summary>Logs one line for each slot of each character, with tabs between a slot's entries.</summary>
    public static void GenerateAllCharSlotBonus() =>
        Log.Info(string.Concat(Many.Of(RosterSize, charID => createSlotBonus(charID, showTotal: false))).TrimEnd('\n'));

    /// <summary>The nine lines of one character; with <paramref name="showTotal"/>, after a line of each stat's summed percentages.</summary>
    public static string createSlotBonus(int charID, bool showTotal)
    {
        var totals = MainStatNames.ToDictionary(stat => stat, _ => 0);
        int skillA = Rand.Range(1, FirstMiddleSlot), skillB = Rand.Range(FirstMiddleSlot, FirstLateSlot);
        var lines = Many.Of(PlayerAttr.SlotCount, slot => string.Join('\t',
            slot == skillA ? skills(GetMatList(2, 5), first: 0)
            : slot == skillB ? skills(GetMatList(7, 10), first: 2)
            : statBonuses(slot)));
        if (showTotal)
            lines.Insert(0, string.Join(" / ", MainStatNames.OrderByDescending(stat => totals[stat]).Select(stat => $"{stat}:{totals[stat]}")));
        return string.Join('\n', lines) + '\n';

        string[] skills(List<string> materials, int first) => [$"{materials[0]}_SKL_{charID}_{first}", $"{materials[1]}_SKL_{charID}_{first + 1}"];

        string[] statBonuses(int slot)
        {
            var stats = GetStatsList();
            if (slot < FirstMiddleSlot)
                return [byType(stats[0], 10), byMaterial(stats[1], slot, 10)];
            if (slot < FirstLateSlot)
                return [byType(stats[0], 20), byType(stats[1], 20), byMaterial(stats[2], slot, 15)];

            // Each kind of condition draws its own stats here, so one stat can come up three times.
            var materialStats = GetStatsList();
            return
            [
                byType(stats[0], 30), byType(stats[1], 30),
                byMaterial(materialStats[0], slot, 25), byMaterial(materialStats[1], slot, 25),
                entry(GetSuffixList(0)[0], GetStatsList()[0], 45),
            ];
        }

        string byType(string stat, int percent) => entry(Stats2Shape(stat), stat, percent);

        string byMaterial(string stat, int slot, int percent) => entry(Stats2Mat(stat, slot), stat, percent);

        string entry(string condition, string stat, int percent)
        {
            totals[stat] += percent;
            return $"{condition}_{stat}_{percent}";
        }
    }

    public static List<string> GetStatsList() => Rand.Shuffle(MainStatNames);

    /// <summary>The materials from Wood (0) to Mithril (10) within both bounds, shuffled.</summary>
    public static List<string> GetMatList(int start, int end) =>
        Rand.Shuffle(Enum.GetNames<MatType>().Skip(1).Where((_, index) => index >= start && index <= end));

    /// <summary>The first <paramref name="count"/> suffixes, or all of them for 0, shuffled.</summary>
    public static List<string> GetSuffixList(int count) => shuffledConditions(SlotConditions.IsSuffix, count);

    /// <summary>The first <paramref name="count"/> add-on types, or all of them for 0, shuffled.</summary>
    public static List<string> tGetSlotShape(int count) => shuffledConditions(SlotConditions.IsType, count);

    public static string Stats2Shape(string stat) => stat switch
    {
        "MHP" => randomSelect("Armor", "Food"),
        "ATK" => randomSelect("Helm", "Inst"),
        "INT" => randomSelect("Acc", "Book"),
        "DEX" => randomSelect("Acc", "Boots"),
        "DEF" => randomSelect("Shield", "Item"),
        _ => "",
    };

    /// <summary>The first slots ask for a stat's common material; the later ones may ask for its rare one.</summary>
    public static string Stats2Mat(string stat, int slot)
    {
        var (common, rare) = stat switch
        {
            "MHP" => ("Cloth", "Copper"),
            "ATK" => ("Stone", "Mithril"),
            "INT" => ("Bone", "Silver"),
            "DEX" => slot < FirstLateSlot ? ("Wood", "Scale") : ("Scale", "Gold"),
            "DEF" => ("Leather", "Iron"),
            _ => ("", ""),
        };
        return slot < FirstMiddleSlot ? common : randomSelect(common, rare);
    }

    public static string randomSelect(params string[] options) => Rand.Pick(options);

    static List<string> shuffledConditions(Func<SlotCondition, bool> isOfKind, int count) =>
        Rand.Shuffle(Enum.GetValues<SlotCondition>().Where(isOfKind).Take(count > 0 ? count : int.MaxValue).Select(condition => condition.ToString()));
}
