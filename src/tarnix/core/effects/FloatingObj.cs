namespace Tarnix;

/// <summary>Something of a fixed size that is put at a point of the canvas instead of being laid out.</summary>
public abstract class FloatingObj : Node
{
    readonly Vector2 size;

    protected FloatingObj(float width, float height)
    {
        size = new Vector2(width, height);
        this.Sized(width, height).At(Anchor.TopLeft);
    }

    /// <summary>Where it was put, wherever it has drifted since.</summary>
    public Vector2 Spot { get; private set; }

    public void PlaceAt(Vector2 center) => (Spot, Offset) = (center, center - size / 2);
}
