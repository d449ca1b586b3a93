using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Sprites as pixels, at the sizes they are shown. The least recently drawn go when the budget is spent.</summary>
static class RasterCache
{
    const long BudgetBytes = 16 << 20;

    static readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> Entries = [];
    static readonly LinkedList<(Key Key, SKImage Image)> ByLastUse = [];
    static long bytes;

    /// <summary>The <paramref name="source"/> part of a sprite at a size in pixels, with its corners rounded.</summary>
    public static SKImage Get(Sprite sprite, Rect source, int width, int height, int radius, bool opaque)
    {
        var key = new Key(sprite, source, width, height, radius, opaque);
        if (Entries.TryGetValue(key, out var entry))
        {
            ByLastUse.Remove(entry);
            ByLastUse.AddFirst(entry);
            return entry.Value.Image;
        }

        TrimTo(BudgetBytes - key.Bytes);
        var image = Rasterise(key);
        Entries[key] = ByLastUse.AddFirst((key, image));
        bytes += key.Bytes;
        return image;
    }

    public static void Clear() => TrimTo(0);

    static void TrimTo(long limit)
    {
        while (bytes > limit && ByLastUse.Last is { Value: var (key, image) })
        {
            ByLastUse.RemoveLast();
            Entries.Remove(key);
            bytes -= key.Bytes;
            image.Dispose();
        }
    }

    static SKImage Rasterise(Key key)
    {
        var alphaType = key.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, alphaType));
        var canvas = surface.Canvas;
        canvas.Clear(key.Opaque ? SKColors.Black : SKColors.Transparent);
        if (key.Radius > 0)
        {
            using var corners = new SKRoundRect(SKRect.Create(key.Width, key.Height), key.Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        canvas.Scale(key.Width / key.Source.Width, key.Height / key.Source.Height);
        canvas.Translate(-key.Source.X, -key.Source.Y);
        canvas.DrawPicture(key.Sprite.Picture);
        return surface.Snapshot();
    }

    readonly record struct Key(Sprite Sprite, Rect Source, int Width, int Height, int Radius, bool Opaque)
    {
        public long Bytes => 4L * Width * Height;
    }
}
