using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using R3;

namespace Tarnix.Engine;

/// <summary>
/// Files of one entry each, <c>{"key": value}</c>, under the data folder. A file is replaced in one step and the one
/// before it is kept; a damaged file is set aside, never overwritten. Nothing here throws for a disk's faults.
/// </summary>
/// <param name="keepsPrevious">Without the file before it to fall back on, a damaged one gives the default.</param>
public sealed class SaveFiles(string folder, bool keepsPrevious = true)
{
    const string Suffix = ".json";
    const string PreviousSuffix = ".bak";
    const string DraftSuffix = ".tmp";

    readonly Subject<string> damaged = new(), writeFailed = new();

    /// <summary>A file could not be used and was set aside. Gives the key.</summary>
    public Observable<string> OnDamaged => damaged;

    /// <summary>A file could not be written or deleted, and is as it was. Gives the file's name.</summary>
    public Observable<string> OnWriteFailed => writeFailed;

    public bool Exists(string file) => File.Exists(PathOf(file));

    public void Save<T>(string file, string key, T value, JsonTypeInfo<T> type) => Change(file, () =>
    {
        string path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(path + DraftSuffix))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = type.Options.Encoder }))
            {
                writer.WriteStartObject();
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, type);
                writer.WriteEndObject();
            }

            stream.Flush(flushToDisk: true);
        }

        if (keepsPrevious && File.Exists(path))
            File.Replace(path + DraftSuffix, path, path + PreviousSuffix);
        else
            File.Move(path + DraftSuffix, path, overwrite: true);
    });

    /// <summary>The stored value; if that is unreadable or fails <paramref name="isSound"/>, the one before it; else the default.</summary>
    public T Load<T>(string file, string key, T defaultValue, JsonTypeInfo<T> type, Func<T, bool>? isSound = null)
    {
        string path = PathOf(file);
        if (!File.Exists(path))
            return defaultValue;
        if (TryRead(path, key, type, isSound, out var value))
            return value;

        Change(file, () => SetAside(path));
        damaged.OnNext(key);
        string previous = path + PreviousSuffix;
        if (!File.Exists(previous))
            return defaultValue;
        if (!TryRead(previous, key, type, isSound, out value))
        {
            Change(file, () => SetAside(previous));
            return defaultValue;
        }

        Change(file, () => File.Move(previous, path));
        return value;
    }

    public void Delete(string file) => Change(file, () =>
    {
        foreach (string path in new[] { PathOf(file) + PreviousSuffix, PathOf(file) }.Where(File.Exists))
            File.Delete(path);
    });

    public void DeleteFolder(string name) => Change(name, () =>
    {
        if (Directory.Exists(Path.Combine(folder, name)))
            Directory.Delete(Path.Combine(folder, name), recursive: true);
    });

    static bool TryRead<T>(string path, string key, JsonTypeInfo<T> type, Func<T, bool>? isSound, out T value)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            value = document.RootElement.GetProperty(key).Deserialize(type)!;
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

    static void SetAside(string path)
    {
        string target = path + ".damaged";
        for (int number = 2; File.Exists(target); number++)
            target = $"{path}.damaged{number}";
        File.Move(path, target);
        Log.Error($"It is kept as {target}.");
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    string PathOf(string file) => Path.Combine(folder, file + Suffix);

    void Change(string file, Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"{file} cannot be written: {error.Message}");
            writeFailed.OnNext(file);
        }
    }
}
