using SkiaSharp;

namespace Tarnix.Tests;

/// <summary>Text is set in the fonts that ship with the game, whatever fonts the system has.</summary>
public sealed class FontTests : IDisposable
{
    readonly TestGame game = new TestGame().Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LangType.ja, "jp")]
    [InlineData(LangType.en, "jp")]
    [InlineData(LangType.zhcn, "sc")]
    [InlineData(LangType.zhtw, "tc")]
    [InlineData(LangType.ko, "kr")]
    public void Each_language_is_set_in_its_own_shipped_font(LangType lang, string region)
    {
        Theme.ApplyTypography(lang);
        foreach (bool bold in new[] { false, true })
        {
            string file = $"fonts/NotoSansCJK{region}-{(bold ? "Bold" : "Regular")}.otf";
            var shipped = Fonts.Shipped.Single(face => face.File == file);
            Assert.All("A7%中骨한あ", letter => Assert.True(shipped.Draws(letter), $"{letter} is not drawn in {file}"));
        }
    }

    [Theory]
    [InlineData(0x0416)] // Ж: no text of the game is Cyrillic, and a system's sans-serif font usually has it
    [InlineData(0x0378)] // unassigned, so that no font has it
    public void A_letter_that_no_shipped_font_has_is_taken_from_the_system_or_left_to_the_main_face(int letter)
    {
        Assert.DoesNotContain(Fonts.Shipped, face => face.Has(letter));
        foreach (var (lang, bold) in new[] { (LangType.ja, false), (LangType.ja, true), (LangType.ko, false) })
        {
            Theme.ApplyTypography(lang);
            var glyph = Fonts.Find(letter, bold);
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            var system = SKFontManager.Default.MatchCharacter("sans-serif", style, [Typography.FontLanguage], letter);
            if (system is null)
            {
                // The letter keeps the face of the text's other letters, without a glyph, and the audits name it.
                var main = Fonts.Shipped.Single(face => face.Language == Typography.FontLanguage && face.Bold == bold);
                Assert.Same(main.Typeface, glyph.Typeface);
                Assert.Equal(0, glyph.Id);
            }
            else
            {
                Assert.DoesNotContain(Fonts.Shipped, face => ReferenceEquals(face.Typeface, glyph.Typeface));
                Assert.Equal((system.FamilyName, style.Weight), (glyph.Typeface.FamilyName, glyph.Typeface.FontStyle.Weight));
                Assert.NotEqual(0, glyph.Id);
            }
        }

        // The log names each such letter once in the process, which may have been before this test.
        Assert.True(game.Logged.Count(line => line.Contains($"U+{letter:X4}", StringComparison.Ordinal)) <= 1);
    }
}
