namespace Tarnix;

/// <summary>Press feedback: a button calls it from its pointer handlers to make <paramref name="target"/> swell and settle.</summary>
public sealed class BtnAnim(Node target)
{
    public float pressedSize = 1.1f;
    public float duration = 0.12f;
    public Vector2 originalSize = Vector2.One;

    Tween? settling;

    public void press()
    {
        settling?.Kill();
        target.Scale = originalSize * pressedSize;
    }

    public void release()
    {
        settling?.Kill();
        settling = target.ScaleTo(originalSize, duration);
    }
}
