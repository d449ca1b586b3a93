/*
 * Takes the main scene from its start to a playable state and offers application-wide actions.
 * OnStart sets up the platform and the colours, shows the loading panel and hands loadDone to
 * SaveMgr. When that calls back, startGame notifies DataMgr, PlayerMgr, InvMgr and DngnMgr in that
 * order, and only then hides the panel. An orderly quit writes the state that is still unsaved.
 */
namespace Tarnix;

/// <summary>Boots the main scene up to a playable town, and holds the actions that concern the whole application.</summary>
public sealed class GameMgr : SingletonBase<GameMgr>
{
    public Node? loadingPnl;
    public required SettingsPnlCtrl settingsPnl;
    public required AskForReviewPnl askForReviewPnl;
    public readonly List<Color> rarityCol = [];
    public List<string> rarityIconCol = ["#fff", "#fff", "#3e2", "#48f", "#fd0", "#f03"];

    /// <summary>
    /// Gives white for rarity 0, for a negative one and for one past the list, and for any rarity
    /// until initRarityColor has filled the list.
    /// </summary>
    public Color getRarityColor(int rarity) => rarity > 0 && rarity < rarityCol.Count ? rarityCol[rarity] : Color.White;

    /// <summary>
    /// Rarity 2 wraps the text in a tag with the colour #3e2; rarity 0 or one out of range returns
    /// it untagged.
    /// </summary>
    public string getRarityColorStr(string str, int rarity) =>
        rarity > 0 && rarity < rarityIconCol.Count ? $"<{rarityIconCol[rarity]}>{str}</color>" : str;

    public void showSettingPnl() => settingsPnl.setPnl();

    public void askForReview() => askForReviewPnl.setPnl();

    public void showReviewPnl() => askForReviewPnl.setPnl();

    public void jumpToReviewAndroid() => App.Current.Host.OpenUrl(BuildSettings.StoreDetailsUrl + BuildSettings.ApplicationId);

    public void jumpToOtherAppPage() => App.Current.Host.OpenUrl(BuildSettings.MakerPageUrl);

    public void quitApp() => App.Current.Quit();

    public void initRarityColor()
    {
        // Without this, a second call would append the colours again.
        rarityCol.Clear();
        foreach (string html in rarityIconCol)
        {
            if (!Color.TryParse(html, out var color))
                Log.Info("Perse failed.");
            // Added even after a failed parse, so that each index still matches rarityIconCol.
            rarityCol.Add(color);
        }
    }

    protected override void Init() => Bind(App.Current.OnLowMemory, OnLowMemory);

    protected override void OnStart()
    {
        Log.Info("[GameMgr] Start");
        initGame();
        initRarityColor();
        loadingPnl?.Active = true;
        Log.Info("[GameMgr] show loadingPnl");
        SaveMgr.Inst.LoadAllData(loadDone);
    }

    // Battles save in batches, so an orderly quit writes what the next batch would have.
    protected override void OnQuit()
    {
        // After a wipe, the saves below would write the state still in memory back.
        if (SaveMgr.Inst.WasWiped)
            return;
        DataMgr.Inst.saveMoneyAndStoneAfterDungeon();
        SaveMgr.Inst.saveLists(withLog: false);
    }

    void initGame()
    {
        App.Current.TargetFrameRate = 30;
        App.Current.Host.KeepScreenAwake();
        App.Current.BackButtonLeavesApp = true;
    }

    void loadDone() => startGame();

    void startGame()
    {
        Log.Info("[GameMgr] startGame called.");
        AudioMgr.Inst.playBGM(Bgm.Town, force: true);
        DataMgr.Inst.OnLoadDone();
        PlayerMgr.Inst.OnLoadDone();
        InvMgr.Inst.OnLoadDone();
        DngnMgr.Inst.OnLoadDone();
        loadingPnl?.Active = false;
        Log.Info("[GameMgr] hide loadingPnl");
    }

    void OnLowMemory()
    {
        Log.Error("[GameMgr] Low Memory");
        App.ReleaseUnusedAssets();
        GC.Collect();
    }
}
