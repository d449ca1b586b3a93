using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnix.Engine;

/// <summary>The sprites listed in one JSON file, by number or by name. Each is a drawing, perhaps recoloured or with extra layers.</summary>
public sealed partial class SpriteCatalog
{
    // Drawings never change while the program runs, so they outlive the scenes that show them.
    static readonly ConcurrentDictionary<string, SpriteCatalog> Loaded = new();

    readonly Dictionary<string, Sprite> sprites = [];

    SpriteCatalog(string path, Vector2 pivot)
    {
        string folder = Path.GetDirectoryName(path)!;
        foreach (var (key, entry) in JsonSerializer.Deserialize(File.ReadAllBytes(path), CatalogJson.Default.DictionaryStringEntry)!)
        {
            string file = Path.Combine(folder, entry.File);
            sprites[key] = new Sprite(entry.Name ?? key, () => SvgLoader.Load(file, entry.Palette, entry.Layers)) { Pivot = pivot };
        }
    }

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public Sprite this[string key] => sprites[key];

    public static SpriteCatalog Load(string path, Vector2? pivot = null) =>
        Loaded.GetOrAdd(path, file => new SpriteCatalog(file, pivot ?? new Vector2(0.5f)));

    /// <summary>The sprites by number; a number that the file leaves out holds <see cref="Sprite.Empty"/>.</summary>
    public Sprite[] ToArray()
    {
        var array = new Sprite[sprites.Keys.Max(int.Parse) + 1];
        for (int i = 0; i < array.Length; i++)
            array[i] = sprites.GetValueOrDefault(i.ToString(), Sprite.Empty);
        return array;
    }

    sealed record Entry(string? Name, string File, Dictionary<string, string>? Palette, string[]? Layers);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    sealed partial class CatalogJson : JsonSerializerContext;
}
