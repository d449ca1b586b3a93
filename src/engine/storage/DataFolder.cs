namespace Tarnix.Engine;

/// <summary>The folder that the application writes to. Only one running copy can hold it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;

    // Committed at the end of every frame, so the list is made once.
    readonly SaveFiles[] stores;
    int holds;

    /// <exception cref="StartupException">Another copy of the application is using the folder.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        Preferences = new Preferences(Root);
        Saves = new SaveFiles(Root) { OthersFolders = [Preferences.Files.Folder] };
        stores = [Saves, Preferences.Files];

        string lockFile = Path.Combine(Root, "lock");
        try
        {
            Directory.CreateDirectory(Root);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Another copy of the game is already using {Root}. Close it first, or choose another folder with --data-dir.")
            {
                Refusal = StartupRefusal.FolderInUse,
                Detail = Root,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; each failed save says so. But a copy that does
            // not hold the folder must not finish, nor write over, what another start left cut off.
            Log.Error($"{Root} cannot be claimed: {error.Message} Saves that were cut off before are left as they are, and none is written over them.");
            Array.ForEach(stores, store => store.KeepOffInterrupted());
            return;
        }

        try
        {
            // Before anything is read: a store's files agree with each other only once its journal is finished.
            Array.ForEach(stores, store => store.FinishInterrupted());
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public string Root { get; }

    public SaveFiles Saves { get; }

    public Preferences Preferences { get; }

    /// <summary>Whether the saves of the frames are being kept back for one commit, by <see cref="Hold"/>.</summary>
    public bool IsHeld => holds > 0;

    /// <summary>Writes UTF-8 without a byte-order mark, making folders as needed, and returns the full path.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public string WriteText(string relativePath, string text)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Writes what was saved since the last commit, each store's files together.</summary>
    public void Commit() => Array.ForEach(stores, store => store.Commit());

    /// <summary>
    /// Keeps back the commits at the ends of frames until the result is disposed, so that an action that takes several
    /// frames lands in one commit. Loads see its saves at once, and a quit writes them all the same.
    /// </summary>
    public IDisposable Hold()
    {
        holds++;
        return new Release(this);
    }

    public void Dispose()
    {
        Commit();
        claim?.Dispose();
    }

    sealed class Release(DataFolder folder) : IDisposable
    {
        bool released;

        public void Dispose()
        {
            if (!released)
                folder.holds--;
            released = true;
        }
    }
}
