namespace Tarnix;

/// <summary>Mends loaded values that no game could have saved, and says so in the log.</summary>
public static class Repair
{
    public static void Report(string what) => Log.Error("Repaired at load: " + what);

    public static T Clamp<T>(T value, T min, T max, string what) where T : INumber<T> =>
        Unless(value >= min && value <= max, value, value > max ? max : min, what);

    /// <summary>The value when it is sound, else the replacement.</summary>
    public static T Unless<T>(bool isSound, T value, T replacement, string what)
    {
        if (!isSound)
            Report($"{what} was {value}");
        return isSound ? value : replacement;
    }

    public static T[] Resize<T>(T[] array, int length, string what)
    {
        if (array.Length != length)
            Report($"{what} had {array.Length} entries");
        Array.Resize(ref array, length);
        return array;
    }
}
