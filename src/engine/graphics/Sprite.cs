using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>A vector picture, read from its file on first use.</summary>
public sealed class Sprite
{
    /// <summary>A sprite that draws nothing.</summary>
    public static readonly Sprite Empty = new("empty", () => null);

    readonly Lazy<SKPicture?> picture;
    readonly Lazy<Vector2> size;

    internal Sprite(string name, Func<SKPicture?> load)
    {
        Name = name;
        picture = new Lazy<SKPicture?>(load);
        size = new Lazy<Vector2>(() => Picture is { CullRect: var bounds } ? new Vector2(bounds.Width, bounds.Height) : Vector2.One);
    }

    public string Name { get; }

    /// <summary>The drawing's own size in its own units.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The point that a cropping image keeps in view, as a fraction of <see cref="Size"/>.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    internal SKPicture? Picture => picture.Value;

    /// <summary>Reads the drawing now, so that showing it later costs no frame. Safe on any thread.</summary>
    public void Preload() => _ = Picture;
}
