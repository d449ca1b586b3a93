/*
 * Checks the layout of the box that shows a start-up refusal, without opening a window: Layout.Of
 * is given the text, the button's label and the room allowed, and the result is measured. Long
 * folder names must wrap, and too much text must be cut, but the letters keep their size and the
 * button stays inside the box. A BareApp is kept alive around each test.
 */
using Tarnix.Desktop;

namespace Tarnix.Tests;

public sealed class RefusalBoxTests : IDisposable
{
    const float LetterSize = 14;

    readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The folder is followed directly by a full stop, and a second paragraph comes after it.
    /// </summary>
    static string InUse(string folder) => $"Another copy of the game is already using {folder}.\nClose it first.";

    [Theory]
    [InlineData("/home/player/games/saves-kept-by-a-launcher-with-long-names/tarnix-data-folder-of-the-second-player/and-one-more-level-of-folders-below-it", true)]
    [InlineData("/home/player/a-single-folder-name-that-is-far-wider-than-any-line-of-the-box-so-that-it-has-to-be-split-somewhere-in-its-middle-all-the-same", false)]
    public void A_long_folder_breaks_across_lines_and_its_letters_keep_their_size(string folder, bool atSeparators)
    {
        // The box may take nine tenths of the screen, here 1152 by 921.6.
        var room = new Vector2(1280, 1024) * 0.9f;
        using var layout = RefusalBox.Layout.Of(InUse(folder), "Close", 1, room);
        var lines = layout.Text.Lines.ToList();

        Assert.Equal(LetterSize, layout.Text.SmallestSize, 0.01f);
        // With spaces and line breaks removed on both sides, equality shows that wrapping lost,
        // repeated or added no letter.
        Assert.Equal(InUse(folder).Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
        // Proves that the folder was really broken up; otherwise the check for separators could
        // pass on an unbroken line.
        Assert.All(lines, line => Assert.True(line.Length < folder.Length - 10, $"\"{line}\" holds nearly the whole folder."));
        // Lines that lie wholly within the folder must end at a separator. The line with the
        // folder's end also holds the full stop, so it is not part of the folder and is left out.
        if (atSeparators)
            Assert.All(lines.Where(line => folder.Contains(line, StringComparison.Ordinal)), line => Assert.EndsWith("/", line));
        Assert.InRange(layout.Size.X, 0, room.X);
        Assert.InRange(layout.Size.Y, 0, room.Y);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(360, 240)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity)]
    public void A_text_taller_than_the_screen_shows_its_start_and_the_button_within_the_screen(float width, float height)
    {
        // 120 levels make a text far taller than either of the finite screens.
        string folder = "/" + string.Join('/', Enumerable.Range(0, 120).Select(level => $"level-{level}-of-a-very-deep-folder"));
        // Infinity times 0.9 is still infinity, so the last case sets no limit at all.
        var room = new Vector2(width, height) * 0.9f;
        using var layout = RefusalBox.Layout.Of(InUse(folder), "Close", 1, room);

        // The text gives way by being cut, not by shrinking.
        Assert.Equal(LetterSize, layout.Text.SmallestSize, 0.01f);
        Assert.StartsWith("Another copy", layout.Text.Lines.First(), StringComparison.Ordinal);
        Assert.True(layout.Size.X <= room.X && layout.Size.Y <= room.Y, $"A box of {layout.Size} on a screen that allows {room}.");
        Assert.True(layout.ButtonArea.X >= 0 && layout.ButtonArea.Bottom <= layout.Size.Y, $"The button at {layout.ButtonArea} in a box of {layout.Size}.");
        // At least 20 units stay free between the last line of text and the button.
        Assert.True(layout.Text.TextBounds.Height + 20 <= layout.ButtonArea.Y, "The text runs into the button.");
        // With unlimited room nothing may be cut, so the very last word has to be there.
        if (float.IsPositiveInfinity(height))
            Assert.EndsWith("first.", layout.Text.Lines.Last(), StringComparison.Ordinal);
    }
}
