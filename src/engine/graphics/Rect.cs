/*
 * Keeps a corner and a size, but combines rectangles by their edges, through FromEdges. The result
 * may have a negative width or height; that is kept as it is, and IsEmpty reports it. Transform
 * gives upright bounds under a matrix, and Round moves edges to whole numbers.
 */
using SkiaSharp;

namespace Tarnix.Engine;

/// <summary>A rectangle; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);

    /// <summary>
    /// The right and bottom edges lie outside, so a point on the border between two adjoining
    /// rectangles belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 10 and 20 to 30 meet as 20 to 10, width
    /// -10, which Overlaps takes as empty.
    /// </summary>
    public Rect Intersect(Rect other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public Rect Union(Rect other) =>
        FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public Rect Inflate(float amount) => Deflate(-amount);

    public Rect Deflate(Insets by) => FromEdges(X + by.Left, Y + by.Top, Right - by.Right, Bottom - by.Bottom);

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // The centre maps directly, and absolute values give the extent around it: a quarter turn
        // makes a 4 by 2 box 2 by 4.
        var center = Vector2.Transform(Center, matrix);
        var size = new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height);
        return new Rect(center - size / 2, size);
    }

    /// <summary>
    /// Rounds the edges and not the size, so neighbours with an equal edge still meet: 0.4 to 1.6
    /// becomes 0 to 2.
    /// </summary>
    internal Rect Round() => FromEdges(Snap(X), Snap(Y), Snap(Right), Snap(Bottom));

    internal SKRect ToSkia() => new(X, Y, Right, Bottom);

    // Halves always go up: sent to the even neighbour, both edges of a one-pixel line could meet, and the line vanish.
    static float Snap(float edge) => MathF.Floor(edge + 0.5f);
}
