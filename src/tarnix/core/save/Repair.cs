namespace Tarnix;

/// <summary>Mends the values of one save file that no game could have saved, and says so in the log. See <see cref="SaveMgr.mend"/>.</summary>
public sealed class Repair
{
    public bool WasNeeded { get; private set; }

    public void Report(string what)
    {
        WasNeeded = true;
        Log.Error("Repaired at load: " + what);
    }

    public T Clamp<T>(T value, T min, T max, string what) where T : INumber<T> =>
        Unless(value >= min && value <= max, value, value > max ? max : min, what);

    /// <summary>The value when it is sound, else the replacement.</summary>
    public T Unless<T>(bool isSound, T value, T replacement, string what)
    {
        if (!isSound)
            Report($"{what} was {value}");
        return isSound ? value : replacement;
    }

    public T[] Resize<T>(T[] array, int length, string what)
    {
        if (array.Length != length)
            Report($"{what} had {array.Length} entries");
        Array.Resize(ref array, length);
        return array;
    }
}
