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
            return Keep(raster, Raster.Render(raster)[0]);
        ByLastUse.Remove(entry);
        ByLastUse.AddFirst(entry);
        return entry.Value.Image;
    }

    /// <summary>Renders all that are missing in one go, which is quicker than one by one: a screen that opens needs dozens.</summary>
    public static void Prepare(IEnumerable<Raster> rasters)
    {
        Raster[] missing = [.. rasters.Where(raster => !Entries.ContainsKey(raster)).Distinct()];
        if (missing.Length == 0)
            return;
        var images = Raster.Render(missing);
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
