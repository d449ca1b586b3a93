namespace Tarnix;

/// <summary>The lookup of localised texts, and the small functions that read the database's joined strings.</summary>
public sealed class UtilityMgr : SingletonBase<UtilityMgr>
{
    /// <summary>The text of a key in the current language, or the key itself when there is none.</summary>
    public string getLang(string id) => DBMgr.Inst.Database.Text(id, SaveMgr.Inst.crntLang);

    public static List<string> SplitStr(string str) => [.. str.Split('_')];

    /// <summary>The value of that exact name or of that number in decimal digits, or value 0.</summary>
    public static T StrToEnum<T>(string? str) where T : struct, Enum =>
        !string.IsNullOrEmpty(str) && (Enum.IsDefined(typeof(T), str) || str.All(char.IsAsciiDigit)) && Enum.TryParse(str, out T value) ? value : default;

    /// <summary>Reads a name and a number joined by "_", such as "ATK_3" or "SHOP_0".</summary>
    public static (T Name, int Number) ParsePair<T>(string str) where T : struct, Enum
    {
        var parts = SplitStr(str);
        return (StrToEnum<T>(parts[0]), int.Parse(parts[1]));
    }

    public static T GetRandomEnum<T>(int startIndex) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rand.Range(startIndex, values.Length)];
    }

    /// <summary>An index drawn by weight, plus <paramref name="offset"/>.</summary>
    public static int GetWeightedIndex(IReadOnlyList<float> probs, int offset)
    {
        float rest = Rand.Value * probs.Sum();
        for (int i = 0; i < probs.Count; i++)
        {
            if (rest < probs[i])
                return offset + i;
            rest -= probs[i];
        }

        return offset + probs.Count - 1;
    }

    /// <summary>A sum that stops at the 32-bit limits instead of wrapping.</summary>
    public static int SumInt(int val1, int val2) => int.CreateSaturating((long)val1 + val2);

    /// <summary>Refills <paramref name="list"/> with those children of <paramref name="parent"/> that are a <typeparamref name="T"/>.</summary>
    public static void SetAllChildToList<T>(Node parent, List<T> list)
    {
        list.Clear();
        list.AddRange(parent.Children.OfType<T>());
        Log.Info($"{parent.Name}:{list.Count}");
    }
}
