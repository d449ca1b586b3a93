using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Pictures as pixels, at the sizes they are shown. The least recently drawn go when the budget is spent.</summary>
static class RasterCache
{
    const long BudgetBytes = 16 << 20;

    static readonly Dictionary<Raster, LinkedListNode<(Raster Key, SKImage Image)>> Entries = [];
    static readonly LinkedList<(Raster Key, SKImage Image)> ByLastUse = [];
    static long bytes;

    public static SKImage Get(Raster raster)
    {
        if (!Entries.TryGetValue(raster, out var entry))
            return Keep(raster, raster.Render());
        ByLastUse.Remove(entry);
        ByLastUse.AddFirst(entry);
        return entry.Value.Image;
    }

    /// <summary>Renders those that are missing, side by side on all cores: a screen that opens needs dozens at once.</summary>
    public static void Prepare(IEnumerable<Raster> rasters)
    {
        Raster[] missing = [.. rasters.Where(raster => !Entries.ContainsKey(raster)).Distinct()];
        if (missing.Length < 2)
            return;
        var images = new SKImage[missing.Length];
        Parallel.For(0, missing.Length, i => images[i] = missing[i].Render());
        for (int i = 0; i < missing.Length; i++)
            Keep(missing[i], images[i]);
    }

    public static void Clear() => TrimTo(0);

    static SKImage Keep(Raster raster, SKImage image)
    {
        TrimTo(BudgetBytes - raster.Bytes);
        Entries[raster] = ByLastUse.AddFirst((raster, image));
        bytes += raster.Bytes;
        return image;
    }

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
}
