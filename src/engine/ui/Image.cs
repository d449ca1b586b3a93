namespace Tarnix.Engine;

public enum ImageFit
{
    /// <summary>The whole sprite, as large as fits.</summary>
    Contain,

    /// <summary>Fills the node and crops what is left over. The sprite must have no transparent parts.</summary>
    Cover,

    /// <summary>At <see cref="Image.Zoom"/> times its own size, with the sprite's pivot on <see cref="Image.Focus"/>, cropped to the node.</summary>
    Native,
}

/// <summary>Shows a sprite.</summary>
public class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Node
{
    public Sprite Sprite { get; set => Repaint(ref field, value); } = sprite ?? Sprite.Empty;

    /// <summary>Multiplies the sprite's colours: white leaves them, black gives a silhouette.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Turns every colour around the colour wheel, in degrees.</summary>
    public float Hue { get; set => Repaint(ref field, value); }

    /// <summary>Rounds the corners of the picture.</summary>
    public float Radius { get; set => Repaint(ref field, value); }

    /// <summary>Canvas units for one unit of the sprite, for <see cref="ImageFit.Native"/>.</summary>
    public float Zoom { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Where the sprite sits in the node, as a fraction of the node's size.</summary>
    public Vector2 Focus { get; set => Repaint(ref field, value); } = new(0.5f);

    /// <summary>Scrolls the picture within its place, wrapping around; 1 is once across.</summary>
    public Vector2 TextureOffset { get; set => Repaint(ref field, value); }

    /// <summary>The scale at which the picture is sharpest, for an image that is mostly shown scaled.</summary>
    public float Oversample { get; set => Repaint(ref field, value); } = 1;

    protected internal override Rect PaintBounds => Sprite == Sprite.Empty ? default : Whole.Intersect(LocalRect);

    protected internal override bool IsOpaque => fit == ImageFit.Cover && Radius == 0 && Color.A >= 1;

    // Where all of the sprite would lie, were it not cropped.
    Rect Whole
    {
        get
        {
            var room = Frame.Size;
            if (fit == ImageFit.Native)
                return new Rect(room * Focus - Sprite.Size * Zoom * Sprite.Pivot, Sprite.Size * Zoom);
            var ratio = room / Sprite.Size;
            var size = Sprite.Size * (fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            return new Rect((room - size) * Focus, size);
        }
    }

    // The part of the sprite that is shown, in the sprite's own units.
    Rect Source
    {
        get
        {
            var (whole, shown) = (Whole, PaintBounds);
            float zoom = whole.Width / Sprite.Size.X;
            return new Rect((shown.Position - whole.Position) / zoom, shown.Size / zoom);
        }
    }

    SpriteStyle Style => new(Color, Hue, Radius, TextureOffset, Oversample, IsOpaque);

    protected internal override void Paint(Painter painter) => painter.DrawSprite(Sprite, Source, PaintBounds, Style);

    internal Raster? RasterFor(Painter painter) => painter.RasterOf(Sprite, Source, PaintBounds, Style);
}
