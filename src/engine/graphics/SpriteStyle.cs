using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>How a sprite is drawn; <see cref="Image"/> explains each setting.</summary>
readonly record struct SpriteStyle(Color Tint, float Hue = 0, float Radius = 0, Vector2 TextureOffset = default, float Oversample = 1, bool Opaque = false)
{
    public static readonly SpriteStyle Plain = new(Color.White);

    /// <summary>The tint and the hue turn as one filter, or none when the colours stay as they are.</summary>
    public SKColorFilter? CreateFilter()
    {
        if (Hue == 0)
            return Tint.WithAlpha(1) == Color.White ? null : SKColorFilter.CreateBlendMode(Tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        // A rotation of the colour cube about its grey diagonal.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Hue));
        float third = (1 - cos) / 3, twist = sin / MathF.Sqrt(3);
        float own = cos + third, ahead = third - twist, behind = third + twist;
        return SKColorFilter.CreateColorMatrix(
        [
            own * Tint.R, ahead * Tint.R, behind * Tint.R, 0, 0,
            behind * Tint.G, own * Tint.G, ahead * Tint.G, 0, 0,
            ahead * Tint.B, behind * Tint.B, own * Tint.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
