namespace Tarnix.Engine;

/// <summary>A filled, rounded, bordered rectangle, with its children on top.</summary>
public class Box : Node
{
    public Box()
    {
    }

    public Box(Color fill, float radius = 0) => (Fill, Radius) = (fill, radius);

    public Color Fill { get; set => Repaint(ref field, value); }

    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBottom { get; set => Repaint(ref field, value); }

    public Color Border { get; set => Repaint(ref field, value); }

    public float BorderWidth { get; set => Repaint(ref field, value); } = 0.75f;

    public float Radius { get; set => Repaint(ref field, value); }

    protected internal override Rect PaintBounds => LocalRect;

    protected internal override bool IsOpaque => Radius == 0 && Fill.A >= 1 && (FillBottom?.A ?? 1) >= 1;

    protected internal override void Paint(Painter painter)
    {
        painter.Fill(LocalRect, Fill, Radius, FillBottom);
        painter.Outline(LocalRect, Border, BorderWidth, Radius);
    }
}
