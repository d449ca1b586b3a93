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

    [Fact]
    public void A_letter_that_no_shipped_font_has_is_taken_from_the_system_and_logged_once()
    {
        const int Gothic = 0x10331;
        foreach (var (lang, bold) in new[] { (LangType.ja, false), (LangType.ja, true), (LangType.ko, false) })
        {
            Theme.ApplyTypography(lang);
            Fonts.Find(Gothic, bold);
            Fonts.Find('中', bold);
        }

        Assert.Single(game.Logged, line => line.StartsWith("[Fonts]", StringComparison.Ordinal));
        Assert.Contains(game.Logged, line => line.Contains("U+10331", StringComparison.Ordinal));
    }
}
