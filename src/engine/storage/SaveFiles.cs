using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using R3;

namespace Tarnix.Engine;

/// <summary>
/// Files of one entry each, <c>{"key": value}</c>, under the data folder. A file is replaced in one step and the one
/// before it is kept; the files of one commit land together; a damaged file is set aside, never overwritten. Nothing
/// here throws for a disk's faults.
/// </summary>
/// <param name="keepsPrevious">Without the file before it to fall back on, a damaged one gives the default.</param>
public sealed partial class SaveFiles(string folder, bool keepsPrevious = true)
{
    const string Suffix = ".json";
    const string PreviousSuffix = ".bak";
    const string DraftSuffix = ".tmp";
    // Where a wipe moves a folder of files before it deletes them.
    const string WipedName = "saves.wiped";

    readonly Subject<string> damaged = new(), restored = new(), writeFailed = new();

    /// <summary>A file could not be used and was set aside. Gives the key.</summary>
    public Observable<string> OnDamaged => damaged;

    /// <summary>A file was missing, and the copy before it takes its place. Gives the key.</summary>
    public Observable<string> OnRestored => restored;

    /// <summary>A file could not be written or deleted, and is as it was. Gives the file's name.</summary>
    public Observable<string> OnWriteFailed => writeFailed;

    // What the start found damaged before anyone listened; told with the first load, which is when the game can show it.
    readonly List<string> untold = [];

    /// <summary>The folders of other stores inside this one's, whose files are theirs and never this one's.</summary>
    public IReadOnlyList<string> OthersFolders { get; init; } = [];

    internal string Folder => folder;

    /// <summary>Whether the key has a value, even one that only the copy before it still holds.</summary>
    public bool Exists(string file) =>
        unwritten.TryGetValue(file, out var entry) ? entry.Json != null : File.Exists(PathOf(file)) || File.Exists(PathOf(file) + PreviousSuffix);

    /// <summary>
    /// The stored value; if that is unreadable or fails <paramref name="isSound"/>, or is missing beside the copy before
    /// it, that copy; else the default.
    /// </summary>
    public T Load<T>(string file, string key, T defaultValue, JsonTypeInfo<T> type, Func<T, bool>? isSound = null)
    {
        untold.ForEach(damaged.OnNext);
        untold.Clear();
        if (unwritten.TryGetValue(file, out var entry))
            return entry.Json == null ? defaultValue : Parse(entry.Json, key, type);
        string path = PathOf(file), previous = path + PreviousSuffix;
        if (!File.Exists(path))
            return File.Exists(previous) ? Restore(file, previous, key, defaultValue, type, isSound) : defaultValue;
        if (TryRead(path, key, type, isSound, out var value))
            return value;

        bool hasPrevious = File.Exists(previous) && TryRead(previous, key, type, isSound, out value);
        Change(file, () =>
        {
            SetAside(path, hasPrevious ? previous : null);
            if (File.Exists(previous))
                SetAside(previous);
        });
        damaged.OnNext(key);
        return hasPrevious ? value : defaultValue;
    }

    /// <summary>
    /// A replace that was cut short, or that failed as Windows says it may, can leave only the file before it. That one
    /// takes the file's place with the next commit, and the player is told; if it cannot be read either, it is set aside.
    /// </summary>
    T Restore<T>(string file, string previous, string key, T defaultValue, JsonTypeInfo<T> type, Func<T, bool>? isSound)
    {
        if (TryRead(previous, key, type, isSound, out var value))
        {
            Log.Error($"{PathOf(file)} is missing; {previous} takes its place.");
            Stage(file, new Entry(Serialize(key, value, type), ReplacesDamaged: false));
            restored.OnNext(key);
            return value;
        }

        Change(file, () => SetAside(previous));
        damaged.OnNext(key);
        return defaultValue;
    }

    static T Parse<T>(byte[] json, string key, JsonTypeInfo<T> type)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty(key).Deserialize(type)!;
    }

    static bool TryRead<T>(string path, string key, JsonTypeInfo<T> type, Func<T, bool>? isSound, out T value)
    {
        try
        {
            value = Parse(File.ReadAllBytes(path), key, type);
            if (value != null && (isSound?.Invoke(value) ?? true))
                return true;
            Log.Error($"{path} holds a value of the wrong shape.");
        }
        catch (Exception error) when (IsDiskFault(error) || error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"{path} cannot be read: {error.Message}");
        }

        value = default!;
        return false;
    }

    /// <summary>Gives a damaged file a name that nothing overwrites, in the same step in which its replacement takes its place.</summary>
    static void SetAside(string path, string? replacement = null)
    {
        string target = path + ".damaged";
        for (int number = 2; File.Exists(target); number++)
            target = $"{path}.damaged{number}";
        if (replacement == null)
            File.Move(path, target);
        else
            File.Replace(replacement, path, target);
        Log.Error($"{path} is kept as {target}.");
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    string PathOf(string file) => Path.Combine(folder, file + Suffix);

    bool Change(string file, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"{file} cannot be written: {error.Message}");
            writeFailed.OnNext(file);
            return false;
        }
    }
}
