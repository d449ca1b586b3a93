using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Says all there is to say about a picture of so many pixels, so that equal ones can be drawn once and kept.</summary>
abstract record Raster(int Width, int Height, bool Opaque)
{
    const int BandPixels = 40_000;

    public long Bytes => 4L * Width * Height;

    SKImageInfo Format => new(Width, Height, SKColorType.Bgra8888, Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    // A backdrop would take one core most of a frame, so several share it.
    int Bands => Math.Max(1, Width * Height / BandPixels);

    /// <summary>Draws them side by side, on all cores.</summary>
    public static SKImage[] Render(params Raster[] rasters)
    {
        // The pixels are allocated here, because the C heap keeps what each thread has freed for that thread alone.
        SKBitmap[] bitmaps = [.. rasters.Select(raster => new SKBitmap(raster.Format))];
        List<Action> jobs = [];
        foreach (var (raster, bitmap) in rasters.Zip(bitmaps))
            jobs.AddRange(Enumerable.Range(0, raster.Bands).Select<int, Action>(band => () => raster.DrawBand(bitmap, band)));
        if (jobs is [var only])
            only();
        else
            Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job => job());
        return Array.ConvertAll(bitmaps, ToImage);
    }

    /// <summary>May run on any thread.</summary>
    protected abstract void Draw(SKCanvas canvas);

    // The image takes over the pixels of a bitmap that can no longer change.
    static SKImage ToImage(SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    void DrawBand(SKBitmap bitmap, int band)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, Height * band / Bands, Width, Height * (band + 1) / Bands));
        canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
        Draw(canvas);
    }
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
