namespace Tarnix;

// The actions that steer the application or try out a display. Most are on no page until someone needs them there.
public sealed partial class DebugMgr
{
    public bool isFast;
    public bool bannerIsOn = true;

    /// <summary>The effect that <see cref="fxTest"/> shows next.</summary>
    public int fxIndex;

    public void deleteData()
    {
        delData();
        GameMgr.Inst.quitApp();
    }

    /// <summary>The managers keep what they hold, and write it again with their next saves.</summary>
    public void delData() => SaveMgr.Inst.deleteAllData();

    public void speedUp()
    {
        isFast = !isFast;
        Time.Scale = isFast ? 3 : 1;
        changeBtnName(speedUp, "Spd x" + Time.Scale);
    }

    public void stopTime() => Time.Scale = 0;

    public void fastMode()
    {
        BattleMgr.Inst.setFastMode(isOn: true, withSave: true);
        showPage(Closed);
    }

    public void reset() => App.Current.LoadScene(SceneNames.Main);

    public void startFromTitle() => App.Current.LoadScene(SceneNames.Title);

    /// <summary>Only the label changes; the banner itself stays as it is.</summary>
    public void showBanner()
    {
        bannerIsOn = !bannerIsOn;
        changeBtnName(showBanner, "Banner:" + (bannerIsOn ? "ON" : "OFF"));
    }

    /// <summary>Writes the picture into the data folder.</summary>
    public void captureScreen()
    {
        double localSeconds = (Time.Now.DateTime - DateTime.UnixEpoch).TotalSeconds;
        App.Current.CaptureScreenshot(Path.Combine(App.Current.Data.Root, $"screenShot{localSeconds:F0}.png"));
    }

    public void checkVideoAd() => toast($"Y:{RewardAdMgr.Inst.YellowIsReady} B:{RewardAdMgr.Inst.BlueIsReady}");

    public void rarityTest()
    {
        int rarity = Rand.Range(0, 10);
        toast(GameMgr.Inst.getRarityColorStr("Rarity:" + rarity, rarity));
    }

    public void msgTest() => toast($"test{Rand.Range(0, 1000):000}");

    public void fxTest()
    {
        toast("Fx index:" + fxIndex);
        EntityMgr.Inst.createFx(fxIndex, new Vector3(0, 2, 0));
        fxIndex = (fxIndex + 1) % EntityMgr.Inst.fxTemplates.Count;
    }

    static void toast(string text) => ViewMgr.Inst.showMsg(text, 1);
}
