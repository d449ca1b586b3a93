using System.Globalization;
using System.Text;

namespace Tarnix.Tests;

// Every letter of a text, in any language, and of a label fixed in the code is in every shipped font: a letter that one
// lacks would be drawn in some other face of the player's system, or not at all.
public sealed partial class ContentAudit
{
    readonly Dictionary<int, string?> lackingFonts = [];

    void CheckFontsShipped() => Require(Fonts.Shipped.Count > 0, "assets/fonts", "no font is shipped");

    void CheckLetters(string place, string text)
    {
        foreach (var letter in text.EnumerateRunes().Distinct())
        {
            if (LackingFont(letter) is string font)
                problems.Add($"{place}: has {letter}, which {font} lacks");
        }
    }

    /// <summary>The first shipped font without the letter, or null when all have it or it is never drawn.</summary>
    string? LackingFont(Rune letter)
    {
        if (Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format)
            return null;
        if (!lackingFonts.TryGetValue(letter.Value, out string? font))
            lackingFonts[letter.Value] = font = Fonts.Shipped.FirstOrDefault(face => !face.Has(letter.Value))?.File;
        return font;
    }
}
