namespace Tarnix.Sheets;

/// <summary>Every picture of one catalogue in a grid, each above its key and its name.</summary>
sealed class ContactSheet : Scene
{
    const float PictureSide = 64, CaptionHeight = 20, TitleHeight = 18, Gap = 4;
    const int MinColumns = 5;

    static readonly Color Ground = Color.Hex("#0b0f1a"), Caption = Color.Hex("#eef2f8");

    // Dark outlines and white signs both show on slate; silhouettes need something lighter.
    static readonly Color Slate = Color.Hex("#4a5878"), Paper = Color.Hex("#d8dee9");

    readonly string title;
    readonly SpriteCatalog catalog;
    readonly bool silhouette;
    readonly int columns;
    readonly Vector2 cell;

    public ContactSheet(string title, SpriteCatalog catalog, bool silhouette)
    {
        (this.title, this.catalog, this.silhouette) = (title, catalog, silhouette);

        // Small drawings are enlarged to a size that can be judged, and large ones are given twice the room.
        var largest = catalog.Sprites.Values.Select(sprite => sprite.Size).Aggregate(Vector2.One, Vector2.Max);
        var picture = largest * Math.Clamp(largest.X, PictureSide, 2 * PictureSide) / largest.X;
        cell = picture + new Vector2(0, CaptionHeight);

        int count = catalog.Sprites.Count;
        columns = Math.Max(MinColumns, (int)MathF.Ceiling(MathF.Sqrt(count * cell.Y / cell.X)));
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        CanvasSize = Vector2.Round(cells * (cell + new Vector2(Gap)) + new Vector2(Gap, 2 * Gap + TitleHeight));
    }

    public Vector2 CanvasSize { get; }

    public void Save(AssetFolder assets, string path)
    {
        // A host must have a data folder, though a sheet stores nothing.
        var scratch = Directory.CreateTempSubdirectory("tarnix-sheets-");
        try
        {
            var app = new AppDefinition(CanvasSize, new Dictionary<string, SceneDefinition> { [title] = new(() => this) }, title);
            using var host = new HeadlessHost(app, assets, scratch.FullName);
            host.App.CaptureScreenshot(path);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    protected override void Build() => Add(new Box(Ground)
    {
        new Column(Gap)
        {
            new Label($"{title} ({catalog.Sprites.Count})", 12) { Bold = true, Color = Caption }.Tall(TitleHeight),
            new Grid(columns, Gap, cell.Y) { catalog.Sprites.Select(entry => Cell(entry.Key, entry.Value)) },
        }.Pad(Gap),
    });

    Column Cell(string key, Sprite sprite) => new(gap: 0)
    {
        new Box(silhouette ? Paper : Slate, radius: 3) { new Image(sprite) { Color = silhouette ? Color.Black : Color.White } }.Pad(2).Grow(),
        new Label($"{sprite.Name}\n<#8893aa>{key}", 7) { Color = Caption, TextAnchor = Anchor.Center }.Tall(CaptionHeight),
    };
}
