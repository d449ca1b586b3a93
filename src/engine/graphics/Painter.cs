using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>Paints one node, in the node's own units. Upright shapes are snapped to whole pixels, which keeps them sharp and quick.</summary>
public sealed class Painter
{
    static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    readonly SKCanvas canvas;
    readonly float pixelsPerUnit;
    readonly Matrix3x2 matrix;
    readonly float opacity;

    internal Painter(SKCanvas canvas, float pixelsPerUnit, Matrix3x2 matrix, float opacity) =>
        (this.canvas, this.pixelsPerUnit, this.matrix, this.opacity) = (canvas, pixelsPerUnit, matrix, opacity);

    /// <summary>Whether the node is scaled or turned, beyond the window's own scale.</summary>
    internal bool IsTransformed => !IsUprightAt(pixelsPerUnit);

    /// <summary>Fills a rectangle, with a gradient from top to bottom when <paramref name="bottom"/> is given.</summary>
    public void Fill(Rect rect, Color color, float radius = 0, Color? bottom = null)
    {
        if (color.A <= 0 && bottom == null)
            return;
        float scale = Place(ref rect);
        if (radius > 0 && bottom is { } foot && foot != color && !IsTransformed && !rect.IsEmpty)
        {
            // Copying a gradient is several times quicker than shading it.
            Dip(Color.White);
            canvas.DrawImage(RasterCache.Get(new GradientRaster((int)rect.Width, (int)rect.Height, radius * scale, color, foot)), rect.X, rect.Y, Exact, Brush);
            return;
        }

        using var shader = Dip(color, bottom ?? color, rect);
        canvas.DrawRoundRect(rect.ToSkia(), radius * scale, radius * scale, Brush);
    }

    /// <summary>Draws a border along the inside of a rectangle.</summary>
    public void Outline(Rect rect, Color color, float width, float radius = 0)
    {
        if (color.A <= 0)
            return;
        float scale = Place(ref rect);
        width = IsTransformed ? width : Math.Max(1, MathF.Floor(width * scale));
        radius = Math.Max(0, radius * scale - width / 2);
        Dip(color, width);
        canvas.DrawRoundRect(rect.Inflate(-width / 2).ToSkia(), radius, radius, Brush);
    }

    /// <summary>Paints text that no label holds, its room's corner at <paramref name="corner"/>.</summary>
    public void Write(FittedText text, Vector2 corner) =>
        text.Paint(new Painter(canvas, pixelsPerUnit, Matrix3x2.CreateTranslation(corner) * matrix, opacity), revealed: 1);

    internal void FillAround(Rect rect, Rect hole, float radius, Color color)
    {
        UseNodeUnits();
        using var rounded = new SKRoundRect(hole.ToSkia(), radius);
        canvas.Save();
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        Fill(rect, color);
        canvas.Restore();
    }

    internal static SKShader Gradient(Color top, Color bottom, Rect over) =>
        SKShader.CreateLinearGradient(new SKPoint(0, over.Y), new SKPoint(0, over.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    /// <summary>The pixels that <see cref="DrawSprite"/> needs; null when the sprite is too small to have any.</summary>
    internal SpriteRaster? RasterOf(Sprite sprite, Rect source, Rect target, SpriteStyle style)
    {
        // An opaque picture must cover exactly its pixels; any other keeps one size while it moves, so that it is rasterised once.
        float scale = pixelsPerUnit * style.Oversample;
        var size = style.Opaque && IsUprightAt(scale) ? target.Transform(matrix).Round().Size : Vector2.Round(target.Size * scale);

        // A backdrop's tint stays as it is, and is kept in its pixels; any other may be a flash, and is applied while drawing.
        var shade = style.Opaque ? style.Tint : Color.White;
        return size.X < 1 || size.Y < 1 ? null : new SpriteRaster((int)size.X, (int)size.Y, style.Opaque, sprite, source, (int)(style.Radius * scale), shade);
    }

    internal void DrawSprite(Sprite sprite, Rect source, Rect target, SpriteStyle style)
    {
        if (RasterOf(sprite, source, target, style) is not { } raster)
            return;
        var image = RasterCache.Get(raster);
        using var filter = (style.Opaque ? style with { Tint = Color.White } : style).CreateFilter();
        Dip(Color.White.WithAlpha(style.Tint.A));
        Brush.ColorFilter = filter;
        if (style.TextureOffset != default)
        {
            DrawWrapped(image, target, style.TextureOffset);
        }
        else if (IsUprightAt(pixelsPerUnit * style.Oversample))
        {
            var pixels = target.Transform(matrix).Round();
            canvas.ResetMatrix();
            canvas.DrawImage(image, pixels.X, pixels.Y, Exact, Brush);
        }
        else
        {
            UseNodeUnits();
            canvas.DrawImage(image, target.ToSkia(), Smooth, Brush);
        }

        Brush.ColorFilter = null;
    }

    internal void DrawGlyphs(GlyphRun run, Color top, Color bottom, Color? outline, float outlineWidth)
    {
        UseNodeUnits();
        using var blob = run.ToBlob();
        if (outline is { } rim)
        {
            Dip(rim, outlineWidth);
            canvas.DrawText(blob, 0, 0, Brush);
        }

        using var shader = Dip(top, bottom, run.Body);
        canvas.DrawText(blob, 0, 0, Brush);
    }

    /// <summary>Paints into a picture of its own, at the window's scale.</summary>
    internal SKImage Snapshot(Rect area, Action<Painter> paint)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        surface.Canvas.Clear();
        paint(new Painter(surface.Canvas, pixelsPerUnit, Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(pixelsPerUnit), 1));
        return surface.Snapshot();
    }

    internal void DrawSnapshot(SKImage image, Rect area)
    {
        UseNodeUnits();
        Dip(Color.White);
        canvas.DrawImage(image, area.ToSkia(), Smooth, Brush);
    }

    void DrawWrapped(SKImage image, Rect target, Vector2 offset)
    {
        UseNodeUnits();
        var origin = target.Position - offset * target.Size;
        var placement = SKMatrix.CreateScaleTranslation(target.Width / image.Width, target.Height / image.Height, origin.X, origin.Y);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        Brush.Shader = shader;
        canvas.DrawRect(target.ToSkia(), Brush);
    }

    bool IsUprightAt(float scale) => matrix.M12 == 0 && Math.Abs(matrix.M11 - scale) < 1e-3f && Math.Abs(matrix.M22 - scale) < 1e-3f;

    void UseNodeUnits() => canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    // Prepares the canvas for a shape, and returns what the shape's lengths must be multiplied by.
    float Place(ref Rect rect)
    {
        if (IsTransformed)
        {
            UseNodeUnits();
            return 1;
        }

        canvas.ResetMatrix();
        rect = rect.Transform(matrix).Round();
        return pixelsPerUnit;
    }

    void Dip(Color color, float strokeWidth = 0)
    {
        Brush.Shader = null;
        Brush.Color = color.ToSkia(opacity);
        Brush.IsStroke = strokeWidth > 0;
        Brush.StrokeWidth = strokeWidth;
    }

    SKShader? Dip(Color top, Color bottom, Rect over)
    {
        Dip(top == bottom ? top : Color.White);
        if (top == bottom)
            return null;
        return Brush.Shader = Gradient(top, bottom, over);
    }
}
