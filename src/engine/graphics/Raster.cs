using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Says all there is to say about a picture of so many pixels, so that equal ones can be drawn once and kept.</summary>
abstract record Raster(int Width, int Height, bool Opaque)
{
    const int BandPixels = 40_000;

    public long Bytes => 4L * Width * Height;

    public SKImage Render()
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Bgra8888, Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);

        // A backdrop would take one core most of a frame, so the cores share it in bands.
        int bands = Opaque ? Math.Max(1, Width * Height / BandPixels) : 1;
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(format, bitmap.GetPixels(), bitmap.RowBytes);
            surface.Canvas.ClipRect(new SKRect(0, Height * band / bands, Width, Height * (band + 1) / bands));
            surface.Canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
            Draw(surface.Canvas);
        });

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>May run on any thread.</summary>
    protected abstract void Draw(SKCanvas canvas);
}

/// <summary>The <paramref name="Source"/> part of a sprite, with its corners rounded and its colours multiplied by <paramref name="Shade"/>.</summary>
sealed record SpriteRaster(int Width, int Height, bool Opaque, Sprite Sprite, Rect Source, int Radius, Color Shade) : Raster(Width, Height, Opaque)
{
    protected override void Draw(SKCanvas canvas)
    {
        if (Radius > 0)
        {
            using var corners = new SKRoundRect(SKRect.Create(Width, Height), Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        canvas.Scale(Width / Source.Width, Height / Source.Height);
        canvas.Translate(-Source.X, -Source.Y);
        canvas.DrawPicture(Sprite.Picture);
        if (Shade != Color.White)
            canvas.DrawColor(Shade.ToSkia(), SKBlendMode.Modulate);
    }
}

/// <summary>A rounded rectangle that runs from one colour at the top to another at the bottom: the face of a button.</summary>
sealed record GradientRaster(int Width, int Height, float Radius, Color Top, Color Bottom) : Raster(Width, Height, Opaque: false)
{
    protected override void Draw(SKCanvas canvas)
    {
        using var shader = Painter.Gradient(Top, Bottom, new Rect(0, 0, Width, Height));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(SKRect.Create(Width, Height), Radius, Radius, paint);
    }
}
