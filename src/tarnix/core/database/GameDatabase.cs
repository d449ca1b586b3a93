using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarnix;

/// <summary>The game's content: one file for each schema, read when it is first needed. Any thread may read it.</summary>
public sealed class GameDatabase(AssetFolder assets)
{
    static readonly Type[] Schemas =
    [
        typeof(LangDB), typeof(AffixDB), typeof(NaviDB), typeof(DngnDB), typeof(EqpDB), typeof(EnemyDB),
        typeof(ShopDB), typeof(PlayerDB), typeof(SlotDB), typeof(SklDB), typeof(MainEqpDB),
    ];

    readonly ConcurrentDictionary<Type, object> tables = new();

    /// <summary>The records of a schema by item key, in table order.</summary>
    /// <exception cref="StartupException">The schema's file is missing or malformed.</exception>
    public OrderedDictionary<string, T> Table<T>() where T : DBRecord => (OrderedDictionary<string, T>)Table(typeof(T));

    public void LoadAll() => Array.ForEach(Schemas, schema => Table(schema));

    /// <summary>The text of a key in a language, or the key itself when there is none.</summary>
    public string Text(string key, LangType lang) =>
        Table<LangDB>().GetValueOrDefault(key)?.lang.ElementAtOrDefault((int)lang) ?? key;

    object Table(Type schema) => tables.TryGetValue(schema, out object? table) ? table : tables.GetOrAdd(schema, Read(schema));

    System.Collections.IDictionary Read(Type schema)
    {
        string file = $"{BuildSettings.DataAssetName}/{schema.Name}.json";
        try
        {
            var tableType = typeof(OrderedDictionary<,>).MakeGenericType(typeof(string), schema);
            var table = JsonSerializer.Deserialize(assets.ReadBytes(file), tableType, DatabaseJson.Default) as System.Collections.IDictionary
                ?? throw new JsonException("It holds no table.");
            foreach (string key in table.Keys)
                (table[key] as DBRecord ?? throw new JsonException($"{key} is no record.")).Key = key;
            return table;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"The game data in {assets.PathOf(file)} cannot be read. {error.Message}", error);
        }
    }
}
