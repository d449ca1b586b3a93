using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tarnix.Engine;

// The journal lists every file of a commit with its whole new text. It is complete on the disk before the first of them
// is replaced, and is gone once the last is, so whatever it holds at a start was cut off and is written again then.
public sealed partial class SaveFiles
{
    const string JournalName = "saves.journal";

    /// <summary>Runs before each change to the disk, so that a test can stop the process at one change after another.</summary>
    internal static Action? BeforeEachChange { get; set; }

    string JournalPath => Path.Combine(folder, JournalName);

    /// <summary>Writes what a commit that was cut off left undone. Only the copy of the application that holds the folder may.</summary>
    public void FinishInterrupted()
    {
        if (!File.Exists(JournalPath))
            return;
        List<(string File, Entry Entry)> entries;
        try
        {
            entries = ReadJournal();
        }
        catch (Exception error) when (IsDiskFault(error) || error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // Nothing was replaced before the journal was whole, so one that cannot be read promised nothing.
            Log.Error($"{JournalPath} cannot be read: {error.Message}");
            Change(JournalName, () => SetAside(JournalPath));
            return;
        }

        foreach (var (file, entry) in entries.Where(pair => !IsDone(pair.File, pair.Entry)))
            unwritten[file] = entry;
        if (unwritten.Count > 0)
            Log.Info($"Finishing the saves that were cut off: {string.Join(", ", unwritten.Keys)}");
        hasNew = true;
        Commit();
    }

    static void Step(Action change)
    {
        BeforeEachChange?.Invoke();
        change();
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
            if (File.Exists(JournalPath))
                Step(() => File.Delete(JournalPath));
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
        Step(() => WriteFlushed(JournalPath + DraftSuffix, stream.ToArray()));
        Step(() => File.Move(JournalPath + DraftSuffix, JournalPath, overwrite: true));
        Step(() => DiskFlush.Folder(folder));
    }

    List<(string File, Entry Entry)> ReadJournal()
    {
        using var journal = JsonDocument.Parse(File.ReadAllBytes(JournalPath));
        return
        [
            .. journal.RootElement.GetProperty("files").EnumerateArray().Select(element => (
                element.GetProperty("file").GetString() ?? throw new JsonException("A file without a name."),
                new Entry(
                    element.TryGetProperty("json", out var json) ? JsonMarshal.GetRawUtf8Value(json).ToArray() : null,
                    element.TryGetProperty("mended", out var mended) && mended.GetBoolean()))),
        ];
    }
}
