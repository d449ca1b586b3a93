/*
 * Prepares an off-screen surface, two ready-made pictures and a font once, so that each call of
 * Draw repeats only the same drawing work. BattleFrame creates one at the size of its frame
 * buffer, times Draw after each battle frame and divides by the average.
 */
using SkiaSharp;

namespace Tarnix.Bench;

/// <summary>The yardstick for a battle frame: one full-screen picture, nine sprites and ten lines of text, straight to Skia.</summary>
sealed class BareFrame : IDisposable
{
    const int Sprites = 9, SpriteSide = 144, Lines = 10, FontSize = 14;

    readonly SKSurface surface;
    readonly SKImage picture, sprite;
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKFont font = new(SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Normal, ["ja"], 'あ'), FontSize) { Subpixel = true };

    public BareFrame(Vector2 size)
    {
        surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        picture = Disc((int)size.X, (int)size.Y, SKColors.DarkSlateBlue);
        sprite = Disc(SpriteSide, SpriteSide, SKColors.Transparent);
    }

    /// <summary>Everything is drawn at its own size, on whole pixels: the cheapest way that Skia has.</summary>
    public void Draw()
    {
        var canvas = surface.Canvas;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        // A grid with columns 156 and rows 220 pixels apart: sprite 5 has i % 3 = 2 and i / 3 = 1,
        // which puts it at (324, 420).
        for (int i = 0; i < Sprites; i++)
            canvas.DrawImage(sprite, 12 + i % 3 * 156, 200 + i / 3 * 220, SKSamplingOptions.Default);
        // The baselines run from 400 down to 571, over the sprites.
        for (int i = 0; i < Lines; i++)
            canvas.DrawText("Rowan hits the Moss Slime for 1234 damage", 16, 400 + i * 19, SKTextAlign.Left, font, ink);
    }

    public void Dispose() => Array.ForEach<IDisposable>([surface, picture, sprite, ink, font], part => part.Dispose());

    /// <summary>
    /// The snapshot outlives the surface it was taken from, so the caller owns only the returned
    /// picture.
    /// </summary>
    static SKImage Disc(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, width / 2f, paint);
        return surface.Snapshot();
    }
}
