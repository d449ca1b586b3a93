namespace Tarnix.Engine;

public enum Align
{
    /// <summary>Fills the room; a node with a fixed size is centred in it.</summary>
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>A place within a rectangle. The "Edge" anchors run along the whole of that side.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);

    /// <summary>The full width, halfway down.</summary>
    public static readonly Anchor Band = new(Align.Stretch, Align.Center);
}

static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the content.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
