using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Pixels that scenes are drawn into. It remembers what it shows, and repaints only the places that changed.</summary>
public sealed class FrameBuffer : IDisposable
{
    readonly SKSurface surface;
    readonly List<Item> items = [];
    readonly List<Item> newcomers = [];
    readonly List<Rect> damage = [];
    Dictionary<Node, Item> shown = [], spare = [];
    long drawnRevision = -1;

    /// <summary>A buffer with its own memory.</summary>
    public FrameBuffer(int width, int height)
        : this(SKSurface.Create(Format(width, height)), width, height)
    {
    }

    /// <summary>A buffer over a window's memory, four bytes a pixel in the order blue, green, red, unused.</summary>
    public FrameBuffer(int width, int height, nint pixels, int bytesPerRow)
        : this(SKSurface.Create(Format(width, height), pixels, bytesPerRow), width, height)
    {
    }

    FrameBuffer(SKSurface surface, int width, int height) => (this.surface, Size) = (surface, new Vector2(width, height));

    public Vector2 Size { get; }

    /// <summary>Brings the pixels up to date, and returns the rectangles that it repainted.</summary>
    public IReadOnlyList<Rect> Draw(Scene scene)
    {
        damage.Clear();
        if (drawnRevision == Node.Revision && !scene.Camera.HasRenderHooks)
            return damage;

        var screen = new Rect(Vector2.Zero, Size);
        if (drawnRevision < 0)
            damage.Add(screen);

        scene.Camera.BeginRender();
        drawnRevision = Node.Revision;
        scene.ArrangeRoot();
        var viewport = new Viewport(scene.Frame.Size, Size);
        items.Clear();
        Collect(scene, viewport.Matrix, 1, screen);
        FindDamage();
        if (newcomers.Count > 1)
            RasterCache.Prepare(newcomers.Select(item => ((Image)item.Node).RasterFor(PainterOf(item, viewport.PixelsPerUnit))).OfType<Raster>());
        foreach (var area in damage)
            Repaint(area, viewport.PixelsPerUnit);
        scene.Camera.EndRender();
        return damage;
    }

    /// <summary>Draws a sprite over the whole buffer, on a clear ground.</summary>
    public void Draw(Sprite sprite)
    {
        surface.Canvas.Clear();
        new Painter(surface.Canvas, 1, Matrix3x2.Identity, 1)
            .DrawSprite(sprite, new Rect(Vector2.Zero, sprite.Size), new Rect(Vector2.Zero, Size), SpriteStyle.Plain);
    }

    /// <summary>Paints outside any scene, in pixels, as an application does before it has one.</summary>
    public void Paint(Action<Painter> paint) => paint(new Painter(surface.Canvas, 1, Matrix3x2.Identity, 1));

    /// <summary>A copy of the pixels, row by row.</summary>
    public byte[] ReadPixels()
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => surface.Dispose();

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    void Collect(Node node, Matrix3x2 matrix, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0)
            return;

        matrix = node.LocalMatrix * matrix;
        if (node.Clips)
            clip = clip.Intersect(node.LocalRect.Transform(matrix).Round());
        if (node.PaintBounds is { IsEmpty: false } painted)
        {
            var exact = painted.Transform(matrix).Round();
            var item = new Item(node, node.PaintRevision, matrix, alpha, clip, exact.Inflate(2).Intersect(clip));
            if (node.IsOpaque && alpha >= 1 && matrix.M12 == 0)
                item = item with { Bounds = exact.Intersect(clip), IsOpaque = true };
            if (!item.Bounds.IsEmpty)
                Keep(item);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, alpha, clip);
    }

    // What an opaque item hides is forgotten, so a screen that is covered costs nothing, however it moves.
    void Keep(Item item)
    {
        if (item.IsOpaque)
            ForgetWithin(item.Bounds);
        items.Add(item);
    }

    void ForgetWithin(Rect cover) => items.RemoveAll(beneath => cover.Contains(beneath.Bounds));

    // Also notes the newcomers: the images that are new or changed, and so may have no pixels yet.
    void FindDamage()
    {
        newcomers.Clear();
        foreach (var item in items)
        {
            spare[item.Node] = item;
            if (shown.TryGetValue(item.Node, out var before) && before == item)
                shown.Remove(item.Node);
            else
                AddDamage(item.Bounds);
            if (item.Node is Image && (before.Node == null || before.Revision != item.Revision))
                newcomers.Add(item);
        }

        foreach (var stale in shown.Values)
            AddDamage(stale.Bounds);
        shown.Clear();
        (shown, spare) = (spare, shown);
    }

    void AddDamage(Rect area)
    {
        for (int i = 0; i < damage.Count; i++)
        {
            if (!damage[i].Overlaps(area))
                continue;
            area = area.Union(damage[i]);
            damage.RemoveAt(i);
            i = -1;
        }

        damage.Add(area);
    }

    void Repaint(Rect area, float pixelsPerUnit)
    {
        var canvas = surface.Canvas;
        int floor = items.FindLastIndex(item => item.IsOpaque && item.Bounds.Contains(area));
        if (floor < 0)
        {
            using var ground = ClipTo(area);
            canvas.Clear(SKColors.Black);
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items)[Math.Max(0, floor)..])
        {
            if (!item.Bounds.Overlaps(area))
                continue;
            using var clip = ClipTo(item.Bounds.Intersect(area));
            item.Node.Paint(PainterOf(item, pixelsPerUnit));
        }
    }

    Painter PainterOf(Item item, float pixelsPerUnit) => new(surface.Canvas, pixelsPerUnit, item.Matrix, item.Alpha);

    SKAutoCanvasRestore ClipTo(Rect area)
    {
        var restore = new SKAutoCanvasRestore(surface.Canvas);
        surface.Canvas.ClipRect(area.ToSkia());
        return restore;
    }

    readonly record struct Item(Node Node, int Revision, Matrix3x2 Matrix, float Alpha, Rect Clip, Rect Bounds, bool IsOpaque = false);
}
