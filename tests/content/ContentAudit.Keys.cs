/*
 * Works out from counts and enums which keys each table must have, and reports differences both
 * ways. CheckKeys gives each table's list to CheckTable, which compares it with the loaded table
 * and then the fields of each JSON record with those of the record type. CompareNames adds the
 * findings of both to problems. Adding or removing rows therefore means changing a count or list
 * here too.
 */
using System.Text.Json.Nodes;

namespace Tarnix.Tests;

// Each table has the keys that the code builds and no others, and each record has the fields of its schema.
public sealed partial class ContentAudit
{
    /// <summary>
    /// Layers count from 0, hence the 1 added after the whole-number division: a last layer of 99
    /// with 10 layers per area would give 99 / 10 + 1 = 10 areas.
    /// </summary>
    const int AreaCount = DngnMgr.LastLayer / DngnMgr.LayersPerArea + 1;
    const int EnemyCount = 96, BossCount = 25, SkillsPerEnemy = 2, SkillsPerCharacter = 4;
    const int EndingTalk = 99, EndingLines = 5;

    /// <summary>
    /// The position is the talk's number, so an entry put in the middle renumbers those after it.
    /// Talk 5 has 4 lines, and CheckKeys adds navi5_prof to them.
    /// </summary>
    static readonly int[] LinesPerTalk = [5, 5, 5, 5, 5, 4, 5, 5, 5, 5, 5, 3, 5, 4, 5, 4, 5, 3, 5, 5, 4, 4];

    // Saves name add-ons by key, so none may ever go.
    static readonly (EqpType Type, int Count)[] AddOnCounts =
    [
        (EqpType.Item, 61), (EqpType.Food, 49), (EqpType.Acc, 40), (EqpType.Armor, 30), (EqpType.Helm, 16),
        (EqpType.Boots, 13), (EqpType.Shield, 10), (EqpType.Book, 7), (EqpType.Inst, 5), (EqpType.Med, 5),
    ];

    static readonly string[] Facilities =
    [
        .. Numbered("VEND", AreaCount), .. Numbered("SGFORGE", MainEqpAttr.LastVersion), "MERGE0", "SHOP0", "SUMMON0", "NAVI0", "ARENA0", "UNDERGROUND0",
    ];

    static IEnumerable<string> Pairs(string prefix, int owners, int each) => Below(owners).SelectMany(owner => Numbered($"{prefix}{owner}_", each));

    void CheckKeys()
    {
        const int Roster = PlayerMgr.RosterSize;
        // Enum names come in order of value, so this leaves out the lowest PrefixType, for which
        // no row is expected.
        CheckTable<AffixDB>([.. Enum.GetNames<PrefixType>().Skip(1), .. Numbered("Pfx_Rare", EqpAttr.RarePrefixCount)]);
        CheckTable<NaviDB>(
        [
            .. LinesPerTalk.SelectMany((lines, talk) => Numbered($"navi{talk}_", lines).Append($"navi{talk}_prof")),
            .. Numbered($"navi{EndingTalk}_", EndingLines),
        ]);
        CheckTable<DngnDB>(
        [
            .. Numbered("Dngn", DngnMgr.dngnCount), .. Numbered("Arena", DngnMgr.ARENA_STAGE_NUM), .. Numbered("Underground", DngnMgr.UNDERGROUND_STAGE_NUM),
        ]);
        CheckTable<EqpDB>([.. AddOnCounts.SelectMany(family => Numbered(family.Type.ToString(), family.Count))]);
        CheckTable<EnemyDB>([.. Numbered("enm", EnemyCount), .. Numbered("boss", BossCount)]);
        CheckTable<ShopDB>(Facilities);
        CheckTable<PlayerDB>([.. Numbered("player", Roster)]);
        CheckTable<SlotDB>([.. Pairs("slot_P", Roster, PlayerAttr.SlotCount)]);
        // Enemies and bosses share one numbering of skill owners: 96 + 25 = 121 owners with 2
        // skills each make 242 keys, beside those of the characters.
        CheckTable<SklDB>([.. Pairs("skl", EnemyCount + BossCount, SkillsPerEnemy), .. Pairs("pskl", Roster, SkillsPerCharacter)]);
        CheckTable<MainEqpDB>([.. Pairs("sg", Roster, MainEqpAttr.LastVersion)]);
    }

    void CheckTable<T>(string[] keys) where T : DBRecord
    {
        string schema = typeof(T).Name;
        CompareNames(database.Table<T>().Keys, keys, key => $"{schema} {key}");

        // The loader passes over a field that it does not know and leaves an absent one at zero, so the file itself is asked.
        string[] fields = [.. typeof(T).GetFields().Select(field => field.Name)];
        // A record must write out every field, even one whose value is zero, since an absent field
        // is reported as missing.
        foreach (var (key, record) in JsonNode.Parse(folder.ReadBytes($"{BuildSettings.DataAssetName}/{schema}.json"))!.AsObject())
            CompareNames([.. record!.AsObject().Select(field => field.Key)], fields, field => $"{schema} {key}.{field}");
    }

    /// <summary>
    /// Except works on sets, so order does not matter and a name given twice is not reported.
    /// </summary>
    void CompareNames(IReadOnlyCollection<string> found, string[] expected, Func<string, string> place)
    {
        problems.AddRange(expected.Except(found).Select(name => $"{place(name)}: is missing"));
        problems.AddRange(found.Except(expected).Select(name => $"{place(name)}: is never read"));
    }
}
