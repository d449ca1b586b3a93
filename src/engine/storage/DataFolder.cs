namespace Tarnix.Engine;

/// <summary>The folder that the application writes to. Only one running copy can hold it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;

    /// <exception cref="StartupException">Another copy of the application is using the folder.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        Saves = new SaveFiles(Root);
        Preferences = new Preferences(Root);

        string lockFile = Path.Combine(Root, "lock");
        try
        {
            Directory.CreateDirectory(Root);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            Saves.FinishInterrupted();
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Another copy of the game is already using {Root}. Close it first, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; each failed save says so.
            Log.Error($"{Root} cannot be written: {error.Message}");
        }
    }

    public string Root { get; }

    public SaveFiles Saves { get; }

    public Preferences Preferences { get; }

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
    public void Commit()
    {
        Saves.Commit();
        Preferences.Commit();
    }

    public void Dispose()
    {
        Commit();
        claim?.Dispose();
    }
}
