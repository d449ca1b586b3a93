/*
 * Renders art catalogues as PNG contact sheets: the JSON files found under the art folder supply
 * both the names that the command line accepts and the paths that Render loads, and leaving the
 * name out renders them all.
 */
using System.CommandLine;
using Tarnix.Sheets;

var assets = AssetFolder.Locate();
string art = assets.PathOf("art");

// A catalogue is called by its path: "items/helm", or just "enemies" for enemies/index.json.
var files = Directory.GetFiles(art, "*.json", SearchOption.AllDirectories)
    .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/').Replace("/index", ""));
string[] names = [.. files.Keys.Order()];

var only = new Argument<string?>("catalogue") { Description = "Render only this one", Arity = ArgumentArity.ZeroOrOne }.AcceptOnlyFromAmong(names);
var silhouette = new Option<bool>("--silhouette") { Description = "Draw the pictures in solid black" };
var command = new RootCommand("Renders contact sheets of the art into artifacts/sheets.") { only, silhouette };
command.SetAction(result =>
{
    foreach (string name in result.GetValue(only) is { } chosen ? [chosen] : names)
        Render(name, result.GetValue(silhouette));
});
return command.Parse(args).Invoke();

void Render(string name, bool inBlack)
{
    // The slash becomes a dash so that the sheets share one flat folder: items/helm in silhouette
    // is saved as items-helm-silhouette.png, beside the plain items-helm.png.
    string path = assets.PathOf($"../artifacts/sheets/{name.Replace('/', '-')}{(inBlack ? "-silhouette" : "")}.png");
    new ContactSheet(name, SpriteCatalog.Load(files[name]), inBlack).Save(assets, path);
    Console.WriteLine(path);
}
