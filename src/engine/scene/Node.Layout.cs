namespace Tarnix.Engine;

public partial class Node
{
    bool needsArranging = true;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>A fixed width; without one the node stretches or takes the width of its content.</summary>
    public float? Width { get; set => Rearrange(ref field, value); }

    public float? Height { get; set => Rearrange(ref field, value); }

    /// <summary>This node's share of the room left over in a row or column; 0 takes only what it needs.</summary>
    public float Flex { get; set => Rearrange(ref field, value); }

    public Insets Margin { get; set => Rearrange(ref field, value); }

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the node sits in the room its parent gives it.</summary>
    public Anchor Anchor { get; set => Rearrange(ref field, value); }

    /// <summary>Keeps the node's place in a row or column while it is hidden.</summary>
    public bool KeepsSpace { get; set => Rearrange(ref field, value); }

    /// <summary>The size that layout gave the node, in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            Root.ArrangeRoot();
            return Frame.Size;
        }
    }

    /// <summary>The place in the parent that the last layout gave the node.</summary>
    protected internal Rect Frame { get; private set; }

    /// <summary>The node's own rectangle, for painting.</summary>
    protected internal Rect LocalRect => new(Vector2.Zero, Frame.Size);

    internal bool TakesSpace => Active || KeepsSpace;

    Node Root => Parent?.Root ?? this;

    /// <summary>The room this node asks for, margin included, when given that much width.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (measuredFor == availableWidth)
            return measured;

        var content = Width.HasValue && Height.HasValue
            ? Vector2.Zero
            : MeasureContent((Width ?? availableWidth - Margin.Total.X) - Padding.Total.X) + Padding.Total;
        measuredFor = availableWidth;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Places the node in <paramref name="room"/> by its anchor, and then its children.</summary>
    internal void Arrange(Rect room)
    {
        var inner = room.Deflate(Margin);
        float width = Width ?? (Anchor.X == Align.Stretch ? inner.Width : Math.Min(inner.Width, Measure(room.Width).X - Margin.Total.X));
        float height = Height ?? (Anchor.Y == Align.Stretch ? inner.Height : Math.Min(inner.Height, Measure(room.Width).Y - Margin.Total.Y));
        var frame = new Rect(inner.X + Anchor.X.Lead(inner.Width - width), inner.Y + Anchor.Y.Lead(inner.Height - height), width, height);

        needsArranging |= frame.Size != Frame.Size;
        Frame = frame;
        if (!needsArranging)
            return;
        needsArranging = false;
        ArrangeChildren(LocalRect.Deflate(Padding));
    }

    internal void ArrangeRoot()
    {
        if (needsArranging)
            Arrange(new Rect(0, 0, Width ?? 0, Height ?? 0));
    }

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesSpace)
                size = Vector2.Max(size, child.Measure(availableWidth));
        }

        return size;
    }

    private protected virtual void ArrangeChildren(Rect room)
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.Arrange(room);
        }
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.needsArranging = true;
            node.measuredFor = float.NaN;
        }

        Revision++;
    }

    /// <summary>Sets a property that can change the node's size or place.</summary>
    protected void Rearrange<T>(ref T storage, T value)
    {
        if (Repaint(ref storage, value))
            InvalidateLayout();
    }
}
