namespace Tarnix.Tests;

/// <summary>Arranges and counts the draws of the game's generator.</summary>
public static class Dice
{
    public static readonly (float From, float To) Any = (0, 1), Low = (0, 0.01f), High = (0.97f, 1);

    /// <summary>Seeds the generator so that its next values fall into these ranges.</summary>
    public static void Load(params (float From, float To)[] ranges)
    {
        for (ulong seed = 0; ; seed++)
        {
            Rand.State = seed;
            if (Array.TrueForAll(ranges, range => Rand.Value is var value && value >= range.From && value <= range.To))
            {
                Rand.State = seed;
                return;
            }
        }
    }

    /// <summary>How many numbers a step takes from the generator.</summary>
    public static int DrawsOf(Action step)
    {
        ulong before = Rand.State;
        step();
        ulong after = Rand.State;
        int draws = 0;
        for (Rand.State = before; Rand.State != after; _ = Rand.Value)
            Assert.True(++draws < 100_000, "The step seeded the generator anew.");
        return draws;
    }
}
