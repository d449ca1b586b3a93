namespace Tarnix;

/// <summary>A picture that scrolls within its place in game time, wrapping around.</summary>
public sealed class UVScrollImage : Node
{
    public readonly Image thisRawImg;

    /// <summary>In widths, and heights, of the picture a second.</summary>
    public float scrollSpeedX = 0.1f, scrollSpeedY = 0.1f;

    public UVScrollImage(Image thisRawImg) => Add(this.thisRawImg = thisRawImg);

    protected override void OnStart() => EveryFrame(() => thisRawImg.TextureOffset = new Vector2(scrolled(scrollSpeedX), scrolled(scrollSpeedY)));

    static float scrolled(float speed)
    {
        double laps = Time.Elapsed * speed;
        return (float)(laps - Math.Floor(laps));
    }
}
