namespace Tarnix.Engine;

/// <summary>The read-only files that ship with the application.</summary>
public sealed class AssetFolder(string root)
{
    /// <summary>The "assets" folder beside the program, or the nearest one above it when it runs from a build folder.</summary>
    public static AssetFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return new AssetFolder(assets);
        }

        throw new StartupException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }

    public string PathOf(string name) => Path.GetFullPath(name, root);

    /// <summary>The files anywhere in a folder that match a pattern, named from that folder with forward slashes.</summary>
    public IEnumerable<string> Find(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/'));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public SpriteCatalog Sprites(string name, Vector2? pivot = null) => SpriteCatalog.Load(PathOf(name), pivot);

    public AudioClip Clip(string name) => new(PathOf(name));
}
