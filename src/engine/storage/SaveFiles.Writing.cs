using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarnix.Engine;

public sealed partial class SaveFiles
{
    // What has been saved but is not on the disk yet: this frame's saves, and what the disk has refused so far.
    // Loads are answered from here, and a commit writes all of it together.
    readonly Dictionary<string, Entry> unwritten = [];

    // Nothing new since the last commit, so a disk that refused it is not asked again every frame.
    bool hasNew;

    // A folder that cannot be flushed usually stays so: one line in the log says it.
    bool flushFailureLogged;

    /// <summary>Saved with the next <see cref="Commit"/>; loads see the new value at once.</summary>
    public void Save<T>(string file, string key, T value, JsonTypeInfo<T> type) =>
        Stage(file, new Entry(Serialize(key, value, type), ReplacesDamaged: unwritten.GetValueOrDefault(file).ReplacesDamaged));

    /// <summary>Saves the mended form of a value that was read well but cannot be right, and sets its file aside as damaged.</summary>
    public void SaveMended<T>(string file, string key, T value, JsonTypeInfo<T> type)
    {
        Stage(file, new Entry(Serialize(key, value, type), ReplacesDamaged: true));
        damaged.OnNext(key);
    }

    /// <summary>Deletes a file and the one before it, with the next <see cref="Commit"/>.</summary>
    public void Delete(string file) => Stage(file, Entry.Deletion);

    /// <summary>Deletes a folder of files at once, with whatever of it was waiting to be written.</summary>
    public void DeleteFolder(string name)
    {
        Commit();
        foreach (string file in unwritten.Keys.Where(file => file.StartsWith(name, StringComparison.Ordinal)).ToList())
            unwritten.Remove(file);
        bool moved = false;
        Change(name, () =>
        {
            // A journal left by a refused write must not bring the deleted files back at the next start. It is rewritten
            // first: if the disk refuses that, the files stay too.
            if (File.Exists(JournalPath))
                WriteJournal();
            string path = Path.GetFullPath(Path.Combine(folder, name)).TrimEnd(Path.DirectorySeparatorChar);
            if (!Directory.Exists(path))
                return;
            string aside = FreeWipedPath();

            // Cut short, a deletion file by file could leave a copy before a file without the file, which would come back
            // as a save. So the folder leaves its name in one step first, and what is under the new one is no save.
            Step("move", path, () => Directory.Move(path, aside));
            moved = true;
        });

        // Once the saves have left their name the wipe is done: what is left of them is only deleted.
        if (!moved)
            return;
        FlushFolders([folder]);
        DeleteWiped();
    }

    /// <summary>
    /// Deletes what wipes moved aside, this one's or any that was cut short or refused before, and nothing else: only
    /// the store's own names. What cannot be deleted is logged, and left for the next start.
    /// </summary>
    void DeleteWiped()
    {
        try
        {
            if (!Directory.Exists(folder))
                return;
            foreach (string wiped in Directory.GetDirectories(folder, WipedName + "*").Where(IsWiped))
            {
                try
                {
                    Step("delete", wiped, () => Directory.Delete(wiped, recursive: true));
                }
                catch (Exception error) when (IsDiskFault(error))
                {
                    Log.Error($"{wiped} cannot be deleted: {error.Message} It holds no saves, and the next start deletes it.");
                }
            }
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Error($"{folder} cannot be looked through for what a wipe left: {error.Message}");
        }
    }

    /// <summary>The first of the names <c>saves.wiped</c>, <c>saves.wiped2</c> and so on that nothing has, as a leftover that cannot be deleted may.</summary>
    string FreeWipedPath()
    {
        for (int number = 1; ; number++)
        {
            string path = Path.Combine(folder, WipedNameOf(number));
            if (!Path.Exists(path))
                return path;
        }
    }

    static bool IsWiped(string path)
    {
        string name = Path.GetFileName(path);
        return name == WipedName || (name.StartsWith(WipedName, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(WipedName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= 2 && name == WipedNameOf(number));
    }

    static string WipedNameOf(int number) => number == 1 ? WipedName : WipedName + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes everything saved since the last commit, all of it or, after a crash, none: with more than one file, a
    /// journal of them all reaches the disk before the first is replaced, and the next start finishes what it holds.
    /// </summary>
    public void Commit()
    {
        if (!hasNew)
            return;
        hasNew = false;
        if (keepsOffJournal && File.Exists(JournalPath))
        {
            Log.Error($"{string.Join(", ", unwritten.Keys)} cannot be written: {JournalPath} was left by a commit that was cut off, and only the copy of the game that holds the folder may finish it.");
            writeFailed.OnNext(JournalName);
            return;
        }

        // One file is replaced in one step anyway.
        // A journal that the disk refuses is reported, and every file stays as it was.
        bool journals = unwritten.Count > 1 || File.Exists(JournalPath);
        if (journals && !Change(JournalName, WriteJournal))
            return;

        HashSet<string> changedFolders = [];
        var written = unwritten.Where(pair => Change(pair.Key, () =>
        {
            if (Apply(pair.Key, pair.Value))
                changedFolders.Add(Path.GetDirectoryName(PathOf(pair.Key))!);
        })).Select(pair => pair.Key).ToList();
        foreach (string file in written)
            unwritten.Remove(file);

        // A file's own flush does not cover its new name. Until the folder holds that, the journal must stay.
        bool flushed = FlushFolders(changedFolders);

        // What was refused stays in the journal, to be written at the next start if not before.
        if (journals && flushed && unwritten.Count == 0)
            Change(JournalName, WriteJournal);
    }

    /// <summary>
    /// Makes the disk hold the new names in folders that have changed. When the disk refuses, the files are in place all
    /// the same, and only a power cut could still undo them: that is logged, once, and is no failed save.
    /// </summary>
    bool FlushFolders(IEnumerable<string> changed)
    {
        try
        {
            foreach (string path in changed.Where(Directory.Exists))
                Step("flush", path, () => DiskFlush.Folder(path));
            return true;
        }
        catch (IOException error)
        {
            if (!flushFailureLogged)
                Log.Error($"{error.Message} The saves are in place, but a power cut could still undo them.");
            flushFailureLogged = true;
            return false;
        }
    }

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

    void Stage(string file, Entry entry)
    {
        unwritten[file] = entry;
        hasNew = true;
    }

    /// <summary>Puts one entry in its file's place, keeping the file before it. Returns whether the folder changed.</summary>
    bool Apply(string file, Entry entry)
    {
        string path = PathOf(file), draft = path + DraftSuffix;
        if (entry.Json == null)
        {
            // The copy before goes first: a file alone is a value, a copy alone one whose replace was cut short.
            var existing = new[] { path + PreviousSuffix, path }.Where(File.Exists).ToList();
            foreach (string old in existing)
                Step("delete", old, () => File.Delete(old));
            return existing.Count > 0;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Step("write", draft, () => WriteFlushed(draft, entry.Json));
        if (entry.ReplacesDamaged && File.Exists(path))
            Step("set aside", path, () => SetAside(path, draft));
        else if (keepsPrevious && File.Exists(path))
            Step("replace", path, () => File.Replace(draft, path, path + PreviousSuffix));
        else
            Step("move", path, () => File.Move(draft, path, overwrite: true));
        return true;
    }

    static void WriteFlushed(string path, byte[] bytes)
    {
        using var stream = File.Create(path);
        stream.Write(bytes);
        DiskFlush.File(stream);
    }

    /// <summary>What a file is to become: its whole text, or null for none.</summary>
    readonly record struct Entry(byte[]? Json, bool ReplacesDamaged)
    {
        public static Entry Deletion => new(null, ReplacesDamaged: false);
    }
}
