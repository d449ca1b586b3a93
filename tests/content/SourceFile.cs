using System.Text.RegularExpressions;

namespace Tarnix.Tests;

/// <summary>A place where the code names a text.</summary>
/// <param name="Values">How many values it is formatted with there; null when it is not formatted on the spot.</param>
public sealed record TextUse(string Key, int? Values);

/// <summary>One file of the game's code, searched for the texts and sprites that it names.</summary>
public sealed partial record SourceFile(string Name, string Code)
{
    public static List<SourceFile> OfTheGame() =>
    [
        .. Directory.EnumerateFiles(TestGame.Assets.PathOf("../src/tarnix"), "*.cs", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetFileName(path), File.ReadAllText(path))),
    ];

    public IEnumerable<TextUse> TextUses() => TextKey().Matches(Code).Select(match => new TextUse(match.Groups["key"].Value, ValuesPassed(match))).Distinct();

    /// <summary>The quoted strings and letters, quotes included; some labels are fixed in one language for all.</summary>
    public IEnumerable<string> Literals() => Literal().Matches(Code).Select(match => match.Value).Distinct();

    public IEnumerable<int> IconNumbers() => IconLookup().Matches(Code).Select(match => int.Parse(match.Groups[1].Value));

    int? ValuesPassed(Match key) => FormatCall().IsMatch(Code.AsSpan(0, key.Index)) ? CommasBeforeClose(key.Index + key.Length) : null;

    int CommasBeforeClose(int start)
    {
        int depth = 0, commas = 0;
        for (var token = Token().Match(Code, start); token.Success && depth >= 0; token = token.NextMatch())
        {
            depth += token.Value switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 };
            if (token.Value == "," && depth == 0)
                commas++;
        }

        return commas;
    }

    // A literal that looks like a key or is handed to a lookup, unless it is only the start of one, as in "Act_" + type.
    [GeneratedRegex("""(?:"(?<key>(?:UI|Stats|Mod|SlotCond|Act|Area|Forge|Battle|ALART)_\w+)"|(?<=\b(?:getLang|formatLang|toast)\()"(?<key>\w+)")(?!\s*\+)""")]
    private static partial Regex TextKey();

    // The key may be either branch of a condition.
    [GeneratedRegex(@"formatLang\([^(),;]*\z", RegexOptions.RightToLeft)]
    private static partial Regex FormatCall();

    [GeneratedRegex(""" "(?:[^"\\]|\\.)*" | [()\[\]{},] """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();

    [GeneratedRegex(""" "(?:[^"\\\n]|\\.)*" | '(?:[^'\\\n]|\\.)' """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();

    [GeneratedRegex(@"getAssetSpr\((\d+)\)")]
    private static partial Regex IconLookup();
}
