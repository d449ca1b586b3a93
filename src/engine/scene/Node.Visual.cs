namespace Tarnix.Engine;

public partial class Node
{
    /// <summary>Goes up whenever anything changes that could alter the picture; an unchanged scene is not drawn again.</summary>
    internal static long Revision { get; set; }

    /// <summary>A shift from the place that layout gave the node, for animation.</summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The point that scaling and rotation leave in place, as a fraction of the node's size.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The opacity of this node and everything inside it.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>Cuts off whatever reaches outside this node.</summary>
    public bool Clips { get; set => Move(ref field, value); }

    /// <summary>The node's rectangle on the canvas, as it is drawn.</summary>
    public Rect Bounds
    {
        get
        {
            Root.ArrangeRoot();
            return LocalRect.Transform(CanvasMatrix);
        }
    }

    /// <summary>The node's centre on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 Position
    {
        get => Bounds.Center;
        set => Offset += value - Position;
    }

    /// <summary>What <see cref="Paint"/> may touch, in the node's own units; empty when it paints nothing.</summary>
    protected internal virtual Rect PaintBounds => default;

    /// <summary>Whether <see cref="Paint"/> hides everything beneath the node's rectangle.</summary>
    protected internal virtual bool IsOpaque => false;

    internal int PaintRevision { get; private set; }

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var placed = Matrix3x2.CreateTranslation(Frame.Position + Offset);
            if (Scale == Vector2.One && Rotation == 0)
                return placed;
            var pivot = Frame.Size * Pivot;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * placed;
        }
    }

    Matrix3x2 CanvasMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    protected internal virtual void Paint(Painter painter)
    {
    }

    protected void InvalidatePaint()
    {
        PaintRevision++;
        Revision++;
    }

    /// <summary>Sets a property that changes how the node is painted, and tells whether it changed.</summary>
    protected bool Repaint<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        InvalidatePaint();
        return true;
    }

    static void Move<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        Revision++;
    }
}
