using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarnix.Engine;

public sealed partial class SaveFiles
{
    // What the disk has refused so far. Loads are answered from here, and the next write that succeeds takes these along.
    readonly Dictionary<string, Entry> unwritten = [];

    public void Save<T>(string file, string key, T value, JsonTypeInfo<T> type) =>
        Store(file, new Entry(Serialize(key, value, type), ReplacesDamaged: unwritten.GetValueOrDefault(file).ReplacesDamaged));

    /// <summary>Saves the mended form of a value that was read well but cannot be right, and sets its file aside as damaged.</summary>
    public void SaveMended<T>(string file, string key, T value, JsonTypeInfo<T> type)
    {
        Store(file, new Entry(Serialize(key, value, type), ReplacesDamaged: true));
        damaged.OnNext(key);
    }

    public void Delete(string file) => Change(file, () =>
    {
        unwritten.Remove(file);
        foreach (string path in new[] { PathOf(file) + PreviousSuffix, PathOf(file) }.Where(File.Exists))
            File.Delete(path);
    });

    public void DeleteFolder(string name) => Change(name, () =>
    {
        foreach (string file in unwritten.Keys.Where(file => file.StartsWith(name, StringComparison.Ordinal)))
            unwritten.Remove(file);
        if (Directory.Exists(Path.Combine(folder, name)))
            Directory.Delete(Path.Combine(folder, name), recursive: true);
    });

    static byte[] Serialize<T>(string key, T value, JsonTypeInfo<T> type)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = type.Options.Encoder }))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(key);
            JsonSerializer.Serialize(writer, value, type);
            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    void Store(string file, Entry entry)
    {
        unwritten[file] = entry;
        if (!Write(file))
            return;
        foreach (string other in unwritten.Keys.ToList())
            Write(other);
    }

    bool Write(string file) => Change(file, () =>
    {
        string path = PathOf(file), draft = path + DraftSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(draft))
        {
            stream.Write(unwritten[file].Json);
            stream.Flush(flushToDisk: true);
        }

        if (unwritten[file].ReplacesDamaged && File.Exists(path))
            SetAside(path, draft);
        else if (keepsPrevious && File.Exists(path))
            File.Replace(draft, path, path + PreviousSuffix);
        else
            File.Move(draft, path, overwrite: true);
        unwritten.Remove(file);
    });

    readonly record struct Entry(byte[] Json, bool ReplacesDamaged);
}
