namespace Tarnix;

/// <summary>The three ways in which the rules turn a single-precision result into a count. Each stops at the 32-bit limits.</summary>
public static class Rounding
{
    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceil(float value) => (int)MathF.Ceiling(value);

    /// <summary>A half goes to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
