/*
 * Collects the translated lists of the tables into one array, checks each text by its language,
 * then looks for names used twice. A text's place in its list decides its language, in the order
 * of LangType. CheckText compares each one with the English text of the same list, so a wrong
 * English placeholder shows up as faults in the other languages.
 */
using System.Text.RegularExpressions;

namespace Tarnix.Tests;

// Every text is there in five languages, each in its own script and with the same blanks to fill.
public sealed partial class ContentAudit
{
    static readonly LangType[] AllLanguages = Enum.GetValues<LangType>();

    void CheckTexts()
    {
        CheckFontsShipped();
        (DBRecord Row, string Field, IReadOnlyList<string> Texts)[] lists =
        [
            .. Localised<LangDB>("lang"), .. Localised<NaviDB>("talk"), .. Localised<AffixDB>("name"), .. Localised<ShopDB>("name"),
            .. Localised<EnemyDB>("name"), .. Localised<SklDB>("name"), .. Localised<DngnDB>("name", "des"),
            .. Localised<EqpDB>("name", "des"), .. Localised<PlayerDB>("name", "des"), .. Localised<MainEqpDB>("name", "des"),
        ];
        foreach (var (row, field, texts) in lists)
        {
            Require(texts.Count == AllLanguages.Length, row, field, $"has {texts.Count} languages");
            // Zip stops at the shorter side, so a missing language is reported only by the count
            // above.
            foreach (var (lang, text) in AllLanguages.Zip(texts))
                CheckText(row, $"{field}[{lang}]", text, lang, English(texts));
        }

        // A skill may be named after its owner's gear; nothing else shares a name.
        foreach (var family in lists.Where(list => list.Field == "name").GroupBy(list => list.Row is SklDB))
        {
            Dictionary<(LangType, string), string> owners = [];
            foreach (var (row, _, names) in family)
            {
                // Upper case makes "Twig Jab" and "TWIG JAB" clash. The message is built even when
                // nothing is wrong, but TryAdd has run by then, so the key is always present; on a
                // clash it still names the first owner.
                foreach (var (lang, name) in AllLanguages.Zip(names.Select(name => name.ToUpperInvariant())))
                    Require(owners.TryAdd((lang, name), row.Key), row, $"name[{lang}]", $"is also the name of {owners[(lang, name)]}");
            }
        }
    }

    /// <summary>
    /// Fields are found by name through reflection, so each must be a public field holding a list
    /// of strings; a misspelt name throws instead of being reported.
    /// </summary>
    IEnumerable<(DBRecord, string, IReadOnlyList<string>)> Localised<T>(params string[] fields) where T : DBRecord =>
        from row in All<T>()
        from field in fields
        select ((DBRecord)row, field, (IReadOnlyList<string>)typeof(T).GetField(field)!.GetValue(row)!);

    void CheckText(DBRecord row, string field, string text, LangType lang, string english)
    {
        Require(!string.IsNullOrWhiteSpace(text), row, field, "is empty");
        // Tags and placeholders go first, since the Latin letters in "<sprite=7>" would count
        // against the script.
        Require(Scripts.Fits(Markup().Replace(text, ""), lang), row, field, $"is in the wrong script: {text}");
        // Order and repeats do not matter: "{1} {0} {0}" equals "{0} {1}".
        Require(Placeholders(text) == Placeholders(english), row, field, $"has {Placeholders(text)} where English has {Placeholders(english)}");
        Require(!Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'), row, field, "has a brace that is no placeholder");
        foreach (int number in SpriteTags(text))
            Require(HasIcon(number), row, field, $"sprite {number} has no picture");
        CheckLetters($"{row.GetType().Name} {row.Key}.{field}", text);
    }

    static string English(IReadOnlyList<string> texts) => texts.ElementAtOrDefault((int)LangType.en) ?? "";

    /// <summary>The placeholders of a text in rising order, such as "{0}{1}".</summary>
    static string Placeholders(string text) => Listed(Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value)).Distinct().Order());

    /// <summary>
    /// The outer double braces are escapes, so 0 becomes "{0}".
    /// </summary>
    static string Listed(IEnumerable<int> placeholders) =>
        string.Concat(placeholders.Select(number => $"{{{number}}}")) is not "" and var listed ? listed : "no placeholder";

    /// <summary>
    /// A format after the number is allowed, so "{0:N0}" counts as placeholder 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^<>]+>|\{[^{}]*\}")]
    private static partial Regex Markup();
}
