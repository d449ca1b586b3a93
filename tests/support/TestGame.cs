using System.Text.Json;
using System.Text.Json.Nodes;

// The managers are reached through statics, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnix.Tests;

/// <summary>The real game on the headless host, with a data folder of its own, played the way a player does.</summary>
public sealed class TestGame : IDisposable
{
    public static readonly AssetFolder Assets = AssetFolder.Locate();

    static readonly GameDatabase Shipped = new(Assets);

    HeadlessHost? host;

    /// <param name="dataDir">A folder of its own by default, which goes with the game.</param>
    public TestGame(string? dataDir = null)
    {
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("tarnix-").FullName;
        Log.Sink = (line, isError) =>
        {
            lock (Logged)
                (isError ? Errors : Logged).Add(line);
        };
    }

    public string DataDir { get; }

    public GameOptions Options { get; set; } = new() { Scene = SceneNames.Main, Seed = 1, Database = Shipped };

    public string Locale { get; set; } = "";

    /// <summary>The device's clock at the next start.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    public List<string> Logged { get; } = [];

    public List<string> Errors { get; } = [];

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game has not been started.");

    public MainViews Views => Host.App.Scene.Children.OfType<MainViews>().Single();

    /// <summary>The text of the toast that is showing, or null.</summary>
    public string? Toast => Views.toast.Active ? Views.toast.msgText.Text : null;

    /// <summary>Starts the game. If it is running, it is cut off first without the chance to save, as by a crash.</summary>
    public TestGame Start()
    {
        Stop();
        host = new HeadlessHost(TarnixApp.Define(Options, Assets), Assets, DataDir, Locale, Now);
        host.Step();
        return this;
    }

    public TestGame In(LangType lang)
    {
        Locale = lang == LangType.en ? "en-US" : lang.FontLanguage();
        return this;
    }

    /// <summary>Writes a save file for the next start.</summary>
    public TestGame Given(string key, object value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath(key))!);
        File.WriteAllText(SavePath(key), JsonSerializer.Serialize(new Dictionary<string, object> { [key] = value }));
        return this;
    }

    /// <summary>Progress up to a layer index, with that layer selected.</summary>
    public TestGame AtLayer(int index) => Given(SaveKey.UnlockedLoc, index).Given(SaveKey.CrntLoc, index);

    /// <summary>Adds a record to this game's database, or replaces one, so that a test does not hang on the game's tuning.</summary>
    public TestGame With<T>(string key, T record) where T : DBRecord => With<T>(key, _ => record);

    /// <summary>Replaces a record of this game's database with a changed copy.</summary>
    public TestGame With<T>(string key, Func<T, T> change) where T : DBRecord
    {
        if (Options.Database == Shipped)
            Options = Options with { Database = new GameDatabase(Assets) };
        var table = Options.Database!.Table<T>();
        table[key] = change(table.GetValueOrDefault(key)!);
        table[key].Key = key;
        return this;
    }

    public string SavePath(string key) => Path.Combine(DataDir, "savedata", key + ".json");

    /// <summary>What is on the disk for a key, or null, once the saves of the frame under way have landed as at its end.</summary>
    public JsonNode? Saved(string key)
    {
        host?.App.Data.Commit();
        return File.Exists(SavePath(key)) ? JsonNode.Parse(File.ReadAllText(SavePath(key)))![key] : null;
    }

    /// <summary>Whether a click on the middle of a widget would get to it.</summary>
    public bool CanReach(Node widget) => widget.ActiveInHierarchy && Host.App.Scene.HitTest(widget.Position) == widget;

    /// <summary>Clicks the middle of a widget, and fails if it is hidden or covered. A toast in the way is clicked away first.</summary>
    public void Click(Node widget)
    {
        Assert.True(widget.ActiveInHierarchy, $"The {widget.Name} is hidden.");
        if (Host.App.Scene.HitTest(widget.Position)?.Parent is MsgPnlCtrl)
            Host.Click(widget.Position);
        Assert.True(CanReach(widget), $"The {widget.Name} is covered by a {Host.App.Scene.HitTest(widget.Position)?.Name}.");
        Host.Click(widget.Position);
    }

    /// <summary>Opens a screen from the footer or from the selected layer's menu.</summary>
    public void Open(MenuType menu) => Click(menu switch
    {
        MenuType.INVENTORY => Views.footer.footerBtns[FooterPnlCtrl.InventoryIndex],
        MenuType.PARTY => Views.footer.footerBtns[FooterPnlCtrl.PartyIndex],
        MenuType.CHAREDIT => Views.footer.footerBtns[FooterPnlCtrl.GearIndex],
        _ => Views.loc.menuBtns.Single(btn => btn.menuType == menu),
    });

    /// <summary>Saves what is on screen as artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Screenshot(string name) => Host.App.CaptureScreenshot(Assets.PathOf($"../artifacts/screens/{name}.png"));

    public void Dispose()
    {
        Stop();
        Log.Sink = Log.ToConsole;
        Directory.Delete(DataDir, recursive: true);
    }

    void Stop()
    {
        if (host == null)
            return;
        Now = host.Now;
        host.Dispose();
    }
}
