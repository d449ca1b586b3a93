namespace Tarnix;

/// <summary>
/// A text kept as what it is made of, and put together in the player's language each time it is read: a format with its
/// {0}, {1}... filled by <see cref="args"/>. So a text that is saved reads in the language of the game that loads it.
/// </summary>
public sealed record LangText
{
    /// <summary>A key of the language table, whose text is the format.</summary>
    public string? key;

    /// <summary>Or the format itself, for what reads the same in every language.</summary>
    public string? text;

    /// <summary>Or the name of this layer.</summary>
    public int? layer;

    public LangText[] args = [];

    public static LangText Key(string key, params LangText[] args) => new() { key = key, args = args };

    public static LangText Plain(string text, params LangText[] args) => new() { text = text, args = args };

    public static LangText LayerName(int layer) => new() { layer = layer };

    /// <summary>The text in the current language. A layer that is not there reads as its key, as a missing key does.</summary>
    public string Local()
    {
        string format = layer is int index ? layerName(DngnMgr.Layer(index)) : key != null ? getLang(key) : text ?? "";
        if (args.Length == 0)
            return format;
        string[] parts = Array.ConvertAll(args, arg => arg?.Local() ?? "");

        // A damaged save can leave a text with more places than parts. It reads as it is, rather than stopping the game.
        try
        {
            return string.Format(format, parts);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    static string layerName(DngnDB layer) => layer.name.ElementAtOrDefault(SaveMgr.Inst.LangIndex) ?? layer.Key;
}
