using System.Text.Json.Nodes;

namespace Tarnix.Tests;

/// <summary>A copy of the game's data files that a test may break.</summary>
sealed class DataCopy : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnix-data-");

    public DataCopy() => With(BuildSettings.DataAssetName);

    /// <summary>Copies another folder of the assets too, such as the fonts.</summary>
    public DataCopy With(string folder)
    {
        var copy = root.CreateSubdirectory(folder);
        foreach (string file in Directory.GetFiles(TestGame.Assets.PathOf(folder)))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        return this;
    }

    public AssetFolder Assets => new(root.FullName);

    public string PathOf(string schema) => Assets.PathOf($"{BuildSettings.DataAssetName}/{schema}.json");

    /// <param name="place">A record or a field, such as "EnemyDB enm3.drop".</param>
    /// <param name="json">Its new value, with ' for "; null takes it away.</param>
    public void Set(string place, string? json)
    {
        string[] path = place.Split(' ', '.');
        var table = JsonNode.Parse(File.ReadAllText(PathOf(path[0])))!;
        var owner = path[1..^1].Aggregate(table, (node, name) => node[name]!).AsObject();
        if (json == null)
            owner.Remove(path[^1]);
        else
            owner[path[^1]] = JsonNode.Parse(json.Replace('\'', '"'));
        File.WriteAllText(PathOf(path[0]), table.ToJsonString());
    }

    public void Dispose() => root.Delete(recursive: true);
}
