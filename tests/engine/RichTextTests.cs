/*
 * Checks how marked-up text is parsed, broken into lines, shrunk and painted. Fit puts the text in
 * a wrapping label of font size 10 and returns its FittedText, whereas FittedText.Wrapped does
 * without a label and keeps the font size. Most layout tests use mspace, which turns widths into a
 * count of letters, and write the expected lines with a bar between them.
 */
namespace Tarnix.Tests;

public sealed class RichTextTests : IDisposable
{
    readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A closing tag vanishes even without its opening one. A tag with an unknown name or an
    /// unreadable value stays as it was typed.
    /// </summary>
    [Theory]
    [InlineData("<#f80><size=120%>12", "12")]
    [InlineData("<color=#ff8800><b><u>a</u></b></color><gradient=winGrade>b</gradient><nobr>c</nobr>", "abc")]
    [InlineData("3</color></size>", "3")]
    [InlineData("1 <#0af>> 2</color>", "1 > 2")]
    [InlineData("a < b <#fff>c", "a < b c")]
    [InlineData("<what> <#zzz> <size=big> <>", "<what> <#zzz> <size=big> <>")]
    public void Known_tags_vanish_and_everything_else_is_text(string markup, string shown) => Assert.Equal([shown], Fit(markup, 400).Lines);

    /// <summary>
    /// A jump to a position becomes a space in the log, or the words on both sides of it would run
    /// together.
    /// </summary>
    [Theory]
    [InlineData("<color=blue>Load PLAYER_LIST done.</color> 0.01[sec]", "Load PLAYER_LIST done. 0.01[sec]")]
    [InlineData("<b>Rowan</b> は <#4f0>+12</color><size=120%>!", "Rowan は +12!")]
    [InlineData("a < b <#fff>c <>, <what>", "a < b c <>, <what>")]
    [InlineData("<sprite=3>HP<pos=40>12", "HP 12")]
    public void The_log_writes_the_words_without_their_markup(string markup, string logged)
    {
        Log.Info(markup);
        Log.Error(markup);
        Assert.Equal([logged, logged], app.Logged);
    }

    // In mspace every letter is 10 units wide, whatever fonts are installed.
    [Theory]
    [InlineData("aa bb cc", 50, "aa bb|cc")]
    [InlineData("aa\n\nbb\n", 50, "aa||bb")]
    [InlineData("a <nobr>b c</nobr>", 40, "a|b c")]
    [InlineData("あいうえおか", 40, "あいうえ|おか")]
    [InlineData("あいうえ。お", 40, "あいう|え。お")]
    [InlineData("あいう「え」", 40, "あいう|「え」")]
    [InlineData("你好世界，再见", 40, "你好世|界，再见")]
    [InlineData("가나 다라마", 40, "가나|다라마")]
    public void Lines_break_where_their_script_allows(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), Fit("<mspace=1em>" + text, width).Lines);

    /// <summary>
    /// Filling the first line would give "aa bb cc" and "dd", evening out gives two lines of 50. A
    /// break after a comma is preferred, unless the rest is too wide: after "a," there would be 110
    /// left for a line of 80.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc dd", 90, "aa bb|cc dd")]
    [InlineData("aa, bb cc dd", 90, "aa,|bb cc dd")]
    [InlineData("a, bb cc dd ee", 80, "a, bb cc|dd ee")]
    [InlineData("あい。うえおかき", 70, "あい。|うえおかき")]
    public void Centred_lines_are_evened_out_and_end_with_their_clauses_where_they_can(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), Fit("<mspace=1em>" + text, width, Anchor.Center).Lines);

    [Fact]
    public void Text_without_a_label_is_evened_out_set_from_the_left_and_painted_from_its_corner()
    {
        var text = FittedText.Wrapped("<mspace=1em>aa bb cc dd", 10, 90, Color.White);
        Assert.Equal(["aa bb", "cc dd"], text.Lines);
        // Five letters of 10 by two lines of 12.5. The shorter width of 50, not the 90 allowed,
        // shows that the text starts at the left.
        Assert.Equal(new Rect(0, 0, 50, 25), text.TextBounds);

        using var buffer = new FrameBuffer(120, 30);
        buffer.Paint(painter => painter.Write(FittedText.Wrapped("HH", 20, 100, Color.White), new Vector2(60, 0)));
        // Four bytes make a pixel and 120 pixels a row, so the remainder is the column. The
        // letters are white, so one colour byte is enough to find their ink.
        var inked = buffer.ReadPixels().Chunk(4).Select((pixel, i) => (X: i % 120, Ink: pixel[1])).Where(pixel => pixel.Ink > 0).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, pixel => Assert.InRange(pixel.X, 60, 119));
    }

    /// <summary>
    /// A separator stays at the end of its line if it fits. "cdefgh" fills all 60 units by itself,
    /// so its slash begins the next line.
    /// </summary>
    [Theory]
    [InlineData("ab/cd/ef", 45, "ab/|cd/|ef")]
    [InlineData("C:\\ab\\cd", 45, "C:\\|ab\\|cd")]
    [InlineData("using /ab/cdefgh/ij.", 60, "using|/ab/|cdefgh|/ij.")]
    [InlineData("abcdefgh", 35, "abc|def|gh")]
    public void Text_without_a_label_splits_a_word_wider_than_a_line_after_its_separators_or_anywhere_and_keeps_its_size(string text, float width, string lines)
    {
        var wrapped = FittedText.Wrapped("<mspace=1em>" + text, 10, width, Color.White);
        Assert.Equal(lines.Split('|'), wrapped.Lines);
        Assert.Equal((10f, false), (wrapped.SmallestSize, wrapped.Overflows));
    }

    /// <summary>
    /// A percentage counts from the label's own size and not from the enclosing tag: 5 + 20 + 10 =
    /// 35. A position to the left of the text so far does not move it back, which gives 40 for
    /// "aaa" and one more letter.
    /// </summary>
    [Theory]
    [InlineData("<size=20>a</size>a", 30)]
    [InlineData("<size=20><size=50%>a</size>a</size>a", 35)]
    [InlineData("a<pos=60>a", 70)]
    [InlineData("aaa<pos=10>a", 40)]
    [InlineData("<sprite=24>a", 23)]
    public void Sizes_positions_and_sprites_take_their_room(string text, float width) =>
        Assert.Equal(width, Fit("<mspace=1em>" + text, 400).TextBounds.Width, 0.01f);

    [Fact]
    public void A_word_too_wide_shrinks_rather_than_splits_but_only_so_far()
    {
        // Eight letters fit into 60 at a size of 7.5 at most. For 20 the size would have to fall
        // to 2.5, which is below what shrinking allows, so the text overflows.
        var word = Fit("<mspace=1em>abcdefgh", 60);
        Assert.Equal(["abcdefgh"], word.Lines);
        Assert.InRange(word.SmallestSize, 7, 7.5f);
        Assert.False(word.Overflows);
        Assert.True(Fit("<mspace=1em>abcdefgh", 20).Overflows);
    }

    [Fact]
    public void Typing_shows_the_letters_in_order_each_in_its_colour()
    {
        var label = app.Add(new Label(fontSize: 30));
        using var buffer = new FrameBuffer(100, 100);
        (bool Red, bool Blue) InkAfter(double seconds)
        {
            app.Host.Run(seconds);
            buffer.Draw(app.Scene);
            var pixels = buffer.ReadPixels().Chunk(4).ToList();
            // The bytes of a pixel come blue first, so 0, 0, 255 is red. Only a pixel that a
            // letter covers fully has the pure colour, which the large font makes sure of.
            return (pixels.Exists(pixel => pixel is [0, 0, 255, _]), pixels.Exists(pixel => pixel is [255, 0, 0, _]));
        }

        label.TypeOut("<#00f><#f00>H</color>H", 1);
        // The calls add up to 0.2, 0.7 and 1.2 seconds and must stay in this order. The outer
        // colour has to return for the second letter once the inner tag closes.
        Assert.Equal([(false, false), (true, false), (true, true)], [InkAfter(0.2), InkAfter(0.5), InkAfter(0.5)]);
    }

    FittedText Fit(string text, float width, Anchor? anchor = null)
    {
        var label = app.Add(new Label(text, 10) { Wrap = true, TextAnchor = anchor ?? Anchor.Left }.Sized(width, 100));
        // Makes sure that the label really has the width asked for, even 400 in a scene of 100.
        // Otherwise the expected line breaks would mean nothing.
        Assert.Equal(width, label.Size.X);
        return label.Fitted;
    }
}
