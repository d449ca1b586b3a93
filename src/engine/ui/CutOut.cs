namespace Tarnix.Engine;

/// <summary>Dims everything beneath it and takes the pointer, except in one hole.</summary>
public sealed class CutOut(Color shade) : Node
{
    const float HoleRadius = 5;

    /// <summary>The hole, in canvas units.</summary>
    public Rect Hole { get; set => Repaint(ref field, value); }

    protected internal override Rect PaintBounds => LocalRect;

    protected override bool TakesPointerAt(Vector2 point) => !Hole.Contains(point);

    protected internal override void Paint(Painter painter) =>
        painter.FillAround(LocalRect, new Rect(Hole.Position - Bounds.Position, Hole.Size), HoleRadius, shade);
}
