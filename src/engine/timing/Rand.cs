namespace Tarnix.Engine;

/// <summary>
/// The game's generator, and a second one for shuffles and decoration, which must not disturb the first.
/// Saved shop seeds rely on this sequence: it must never change.
/// </summary>
public static class Rand
{
    const int FractionBits = 24;
    const float LargestFraction = (1 << FractionBits) - 1;

    static ulong shuffleState;

    /// <summary>The whole state of the game's generator. Assign a number to seed it, or an earlier state to go back there.</summary>
    public static ulong State { get; set; }

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => ToFraction(Next());

    /// <summary>Uniform in [0, 1] from the second generator, for what only the eye sees.</summary>
    public static float Decorative => ToFraction(Mix(ref shuffleState));

    /// <summary>Uniform between both ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>The items ordered by a fresh random identifier each, which does not come from the game's generator.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items) =>
        [.. items.OrderByDescending(_ => new UInt128(Mix(ref shuffleState), Mix(ref shuffleState)))];

    /// <summary>Fixes both generators.</summary>
    public static void SeedAll(int seed)
    {
        ulong source = (ulong)seed;
        State = Mix(ref source);
        shuffleState = Mix(ref source);
    }

    static float ToFraction(ulong bits) => (bits >> (64 - FractionBits)) / LargestFraction;

    static ulong Next()
    {
        ulong state = State;
        ulong bits = Mix(ref state);
        State = state;
        return bits;
    }

    // The SplitMix64 step: any state, zero included, starts a good sequence.
    static ulong Mix(ref ulong state)
    {
        ulong z = state += 0x9e3779b97f4a7c15;
        z = (z ^ (z >> 30)) * 0xbf58476d1ce4e5b9;
        z = (z ^ (z >> 27)) * 0x94d049bb133111eb;
        return z ^ (z >> 31);
    }
}
