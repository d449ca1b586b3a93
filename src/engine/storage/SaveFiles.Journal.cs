using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarnix.Engine;

// The journal lists every file of a commit with its whole new text. It is complete on the disk before the first of them
// is replaced, and is gone once the last is, so whatever it holds at a start was cut off and is written again then.
public sealed partial class SaveFiles
{
    const string JournalName = "saves.journal";

    /// <summary>
    /// Runs before each change to the disk, with what it is and the path in the folder, such as "replace savedata/KEY.json",
    /// so that a test can stop the process at one change after another.
    /// </summary>
    internal static Action<string>? BeforeEachChange { get; set; }

    // Set when another start's journal must be left alone.
    bool keepsOffJournal;

    string JournalPath => Path.Combine(folder, JournalName);

    /// <summary>Writes what a commit that was cut off left undone. Only the copy of the application that holds the folder may.</summary>
    public void FinishInterrupted()
    {
        DeleteWiped();
        if (!File.Exists(JournalPath))
            return;
        List<(string File, Entry Entry)> entries;
        try
        {
            entries = ReadJournal();
        }
        catch (Exception error) when (IsDiskFault(error) || error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // A journal is whole before anything is replaced, so a garbled one promised nothing. One that the disk fails
            // to read may have been cut off half-way, though, so the player hears of it either way.
            Log.Error($"{JournalPath} cannot be read: {error.Message}");
            Change(JournalName, () => SetAside(JournalPath));
            untold.Add(JournalName);
            return;
        }

        foreach (var (file, entry) in entries.Where(pair => !IsDone(pair.File, pair.Entry)))
            unwritten[file] = entry;
        if (unwritten.Count > 0)
            Log.Info($"Finishing the saves that were cut off: {string.Join(", ", unwritten.Keys)}");
        hasNew = true;
        Commit();
    }

    /// <summary>For a copy that does not hold the folder: while a journal that it found there is left, it commits nothing over it.</summary>
    public void KeepOffInterrupted() => keepsOffJournal = File.Exists(JournalPath);

    void Step(string change, string path, Action action)
    {
        BeforeEachChange?.Invoke($"{change} {Path.GetRelativePath(folder, path).Replace('\\', '/')}");
        action();
    }

    /// <summary>Whether a file is as the journal has it already. One that cannot be read is written again.</summary>
    bool IsDone(string file, Entry entry)
    {
        string path = PathOf(file);
        try
        {
            return entry.Json == null
                ? !File.Exists(path) && !File.Exists(path + PreviousSuffix)
                : File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(entry.Json);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>Replaces the journal with one of what is unwritten now, or deletes it when nothing is.</summary>
    void WriteJournal()
    {
        if (unwritten.Count == 0)
        {
            // Until the folder holds the deletion, a power cut could bring the journal back, and with it the values it
            // held over the saves made since.
            if (File.Exists(JournalPath))
            {
                Step("delete", JournalPath, () => File.Delete(JournalPath));
                FlushFolders([folder]);
            }

            return;
        }

        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("files");
            foreach (var (file, entry) in unwritten)
            {
                writer.WriteStartObject();
                writer.WriteString("file", file);
                if (entry.Json == null)
                    writer.WriteBoolean("deleted", true);
                else
                {
                    writer.WritePropertyName("json");
                    writer.WriteRawValue(entry.Json, skipInputValidation: true);
                }

                if (entry.ReplacesDamaged)
                    writer.WriteBoolean("mended", true);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        Directory.CreateDirectory(folder);
        Step("write", JournalPath + DraftSuffix, () => WriteFlushed(JournalPath + DraftSuffix, stream.ToArray()));
        Step("move", JournalPath, () => File.Move(JournalPath + DraftSuffix, JournalPath, overwrite: true));
        Step("flush", folder, () => DiskFlush.Folder(folder));
    }

    /// <exception cref="JsonException">An entry is neither a whole new text nor a deletion, or names a file that cannot be one of ours.</exception>
    List<(string File, Entry Entry)> ReadJournal()
    {
        using var journal = JsonDocument.Parse(File.ReadAllBytes(JournalPath));
        return [.. journal.RootElement.GetProperty("files").EnumerateArray().Select(ReadEntry)];
    }

    (string File, Entry Entry) ReadEntry(JsonElement element)
    {
        string file = element.GetProperty("file").GetString() ?? throw new JsonException("A file without a name.");
        if (!IsOurs(file))
            throw new JsonException($"\"{file}\" is not a file of {folder}.");
        bool hasText = element.TryGetProperty("json", out var json);
        bool deleted = element.TryGetProperty("deleted", out var deletion) && deletion.GetBoolean();
        if (hasText == deleted || (hasText && json.ValueKind != JsonValueKind.Object))
            throw new JsonException($"The entry of {file} is neither a whole new text nor a deletion.");
        return (file, new Entry(hasText ? JsonMarshal.GetRawUtf8Value(json).ToArray() : null, element.TryGetProperty("mended", out var mended) && mended.GetBoolean()));
    }

    /// <summary>Whether a name from a journal makes a path that the system takes, that stays in this folder, and that no other store's folder holds.</summary>
    bool IsOurs(string file)
    {
        if (file.Length == 0 || file.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || Path.IsPathRooted(file))
            return false;
        try
        {
            static string Inside(string path) => Path.GetFullPath(path) + Path.DirectorySeparatorChar;

            string path = Path.GetFullPath(PathOf(file));
            return path.StartsWith(Inside(folder), StringComparison.Ordinal)
                && !OthersFolders.Any(other => path.StartsWith(Inside(other), StringComparison.OrdinalIgnoreCase));
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
