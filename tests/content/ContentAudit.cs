namespace Tarnix.Tests;

/// <summary>
/// Finds what is wrong with a game database: all of it at once, a line for each fault, each naming its record and field.
/// Pictures are looked up the way the game does it, so a game must be running.
/// </summary>
public sealed partial class ContentAudit
{
    readonly AssetFolder folder;
    readonly GameDatabase database;
    readonly List<string> problems = [];

    ContentAudit(AssetFolder folder) => (this.folder, database) = (folder, new GameDatabase(folder));

    /// <param name="folder">The assets whose data files are checked.</param>
    /// <param name="sources">The code that names texts and sprites.</param>
    public static List<string> Problems(AssetFolder folder, IReadOnlyList<SourceFile> sources)
    {
        var audit = new ContentAudit(folder);
        audit.CheckKeys();
        audit.CheckTexts();
        audit.CheckReferences();
        audit.CheckRules();
        audit.CheckPictures();
        audit.CheckCode(sources);
        return audit.problems;
    }

    static IEnumerable<int> Below(int count) => Enumerable.Range(0, count);

    static IEnumerable<string> Numbered(string prefix, int count) => Below(count).Select(number => prefix + number);

    OrderedDictionary<string, T>.ValueCollection All<T>() where T : DBRecord => database.Table<T>().Values;

    T? Find<T>(string key) where T : DBRecord => database.Table<T>().GetValueOrDefault(key);

    /// <summary>The records of those keys that have one; the others are reported as missing or dangling.</summary>
    IEnumerable<T> Existing<T>(IEnumerable<string> keys) where T : DBRecord => keys.Select(Find<T>).OfType<T>();

    /// <summary>The layers of the dungeon with their areas, without the stages of the ladders.</summary>
    IEnumerable<(DngnDB Row, int Area)> Layers() =>
        from index in Below(DngnMgr.dngnCount)
        let row = Find<DngnDB>("Dngn" + index)
        where row != null
        select (row, index / DngnMgr.LayersPerArea);

    void Require(bool holds, string place, string otherwise)
    {
        if (!holds)
            problems.Add($"{place}: {otherwise}");
    }

    void Require(bool holds, DBRecord row, string field, string otherwise) => Require(holds, $"{row.GetType().Name} {row.Key}.{field}", otherwise);
}
