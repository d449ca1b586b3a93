using System.Text.Json.Serialization;

namespace Tarnix;

/// <summary>
/// One item of the game database. A record made from a key is a copy of that item, or empty when the key names none.
/// Its localised lists hold one text for each <see cref="LangType"/>.
/// </summary>
public abstract record DBRecord
{
    [JsonIgnore]
    public string Key { get; set; } = "";

    protected static T Lookup<T>(string key) where T : DBRecord, new() =>
        DBMgr.Inst.Database.Table<T>().GetValueOrDefault(key) ?? new T { Key = key };
}
