namespace Tarnix.Engine;

/// <summary>Space on the four sides of a box. Write one number for all, a pair for (sideways, up and down), or all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sideways, float Upright) pair) =>
        new(pair.Sideways, pair.Upright, pair.Sideways, pair.Upright);
}
