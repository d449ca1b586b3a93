using System.Text.Json.Serialization;

namespace Tarnix.Engine;

/// <summary>Small texts by key, kept apart from the save files.</summary>
public sealed partial class Preferences(string dataFolder)
{
    readonly SaveFiles files = new(Path.Combine(dataFolder, "preferences"), keepsPrevious: false);

    /// <summary>The store behind them, which journals its commits as the saves do.</summary>
    internal SaveFiles Files => files;

    /// <summary>The stored text, or null. One that fails <paramref name="isSound"/> is set aside, and counts as missing.</summary>
    public string? Get(string key, Func<string, bool>? isSound = null) => files.Load(key, key, null!, PreferenceJson.Default.String, isSound);

    /// <summary>Stored with the next commit, as the saves are.</summary>
    public void Set(string key, string value) => files.Save(key, key, value, PreferenceJson.Default.String);

    public void Commit() => files.Commit();

    [JsonSerializable(typeof(string))]
    sealed partial class PreferenceJson : JsonSerializerContext;
}
