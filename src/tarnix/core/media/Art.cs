using System.Text.Json;

namespace Tarnix;

/// <summary>The white signs on controls, listed in art/icons/glyphs.json.</summary>
public enum Icon
{
    Inventory, Party, Gear, Store, Settings, Left, Right, First, Last, Up, Down, Close, Info, Help, Sort, Filter, Sell, Multi, Check,
    Pause, Play, Flee, Boss, Reroll, Auto, Remove, Plus, Minus, Video, Music, Sound, Credits, Link, Simulate, Hammer, Upgrade, Swap,
    Lock, Clock, Pin, Warning,
}

/// <summary>The single pictures that dress the screens, listed in art/scene/index.json.</summary>
public enum Prop
{
    Title, Logo, Ending, Icon, Navigator, Vending, SummonCircle, SummonRays, SummonCrystal, TimeBox, BonusBox, Finger, Anvil,
    Shopkeeper, Crucible, Laurel, Cave, AdTonic, AdLamps, AdNoodles, AdRepairs,
}

/// <summary>The way to the catalogues under assets/art.</summary>
public static class Art
{
    const string CharacterCatalog = "characters/index";

    // Every character's face is at (64, 45) of 128 by 160, so that buttons can crop to it.
    static readonly Vector2 FacePivot = new(64f / 128, 45f / 160);

    public static Sprite[] Characters => List(CharacterCatalog);

    /// <summary>Every sprite of every catalogue.</summary>
    public static IEnumerable<Sprite> All =>
        App.Current.Assets.Find("art", "*.json").SelectMany(file => Catalog(Path.ChangeExtension(file, null)).Sprites.Values);

    public static Sprite[] List(string catalog) => Catalog(catalog).ToArray();

    public static Sprite Sprite(this Icon icon) => Catalog("icons/glyphs")[Key(icon)];

    public static Sprite Sprite(this Prop prop) => Catalog("scene/index")[Key(prop)];

    static SpriteCatalog Catalog(string name) => App.Current.Assets.Sprites($"art/{name}.json", name == CharacterCatalog ? FacePivot : null);

    /// <summary>A value's name as catalogues and files spell it: SummonCircle is "summon-circle".</summary>
    internal static string Key(Enum value) => JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString());
}
