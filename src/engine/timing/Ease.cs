namespace Tarnix.Engine;

public enum Ease
{
    /// <summary>The default of every tween.</summary>
    OutQuad,
    Linear,
    InCubic,
    InExpo,
    OutExpo,
    OutCirc,
    OutBounce,
    OutBack,
}

public static class Easing
{
    /// <summary>The eased progress at <paramref name="t"/> between 0 and 1; both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
        Ease.OutBounce => Bounce(t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };

    // One fall and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peak, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return (x - peak) * (x - peak) + 1 - height;
    }
}
