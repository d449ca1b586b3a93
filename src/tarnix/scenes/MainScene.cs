/*
 * Build works in order of dependency: managers for saves, texts and sprites first, then Dispatcher
 * and EntityMgr, then MainViews, whose construction reads from them. CoreManagers, GameManagers
 * and ServiceManagers only create managers and hand them fields of that one MainViews; Build adds
 * the results to the scene, and the same views after them. Preparations stands apart from Build
 * and returns the loading work as separate actions, so that progress can be shown between them.
 */
namespace Tarnix;

/// <summary>The game itself: makes every screen and manager, and wires them together.</summary>
public sealed partial class MainScene(GameOptions options, GameDatabase database) : Scene
{
    /// <summary>The slow work that is done behind the title's progress bar.</summary>
    public static IReadOnlyList<Action> Preparations(GameDatabase database) =>
    [
        database.LoadAll,
        .. Enum.GetValues<Icon>().Select<Icon, Action>(icon => icon.Sprite().Preload),
    ];

    /// <summary>
    /// With Lang null in the options, SaveMgr gets isTest false, and testLang is then only the
    /// enum's default, not a choice.
    /// </summary>
    protected override void Build()
    {
        (Camera.Origin, Camera.Zoom, Camera.Tilt) = (new Vector2(120, 312), 80, 16);

        // The screens are made of texts and sprites, so these come first.
        Add([new SaveMgr { isTest = options.Lang != null, testLang = options.Lang ?? default }, new DBMgr(database), new UtilityMgr(), new SprMgr()]);
        // MainViews puts EntityMgr.Inst.canvas among its layers, so EntityMgr has to be in place
        // before the views are made.
        Add([new Dispatcher(), new EntityMgr()]);
        Theme.ApplyTypography(SaveMgr.Inst.crntLang);

        // Making the views already calls getLang for their captions and SprMgr.Inst for a sprite
        // in AdvertPnl, so this cannot move above those managers.
        var views = new MainViews();
        Add(CoreManagers(views));
        Add(GameManagers(views));
        Add(ServiceManagers(views));
        Add(views);
        // Null means no play test. Zero is a value, so it still adds a TestMgr, with testCount 0.
        if (options.PlayTestPasses is { } passes)
            Add(new TestMgr { testCount = passes, StartsItself = true });
        if (options.Debug)
            Add(new DebugMgr());
    }

    static Node[] CoreManagers(MainViews views) =>
    [
        new GameMgr { loadingPnl = views.loading, settingsPnl = views.settings, askForReviewPnl = views.review },
        new DataMgr { moneyText = views.header.moneyText, stoneText = views.header.stoneText },
        new AudioMgr { bgmBar = views.settings.bgmBar, sfxBar = views.settings.sfxBar },
        new ViewMgr
        {
            msgPnl = views.toast,
            dialogPnl = views.dialog,
            simpleDialogPnl = views.simpleDialog,
            arenaFadePnl = views.arenaFade,
            endingFadePnl = views.endingFade,
            endingFlashFx = views.endingFlash,
            footerPnl = views.footer,
        },
        new LocalizeMgr
        {
            locPnlTitleText = views.loc.titleText,
            gateText = views.loc.gateText,
            partyPnlInstText = views.party.instText,
            sgForgePnlInstText = views.forge.instText,
            charEditPnlInstText = views.charEdit.instText,
            addonSetText = views.charEdit.openEditBtn.label,
            summonPnlInstText = views.summon.instText,
            shopPnlInstText = views.shop.instText,
            mergePnlInstText = views.merge.instText,
            invPnlInstText = views.inventory.instText,
            charSelPnlInstText = views.charSel.instText,
        },
    ];

    /// <summary>
    /// TutorialMgr's button is picked by FooterPnlCtrl.GearIndex, so a new order of the footer's
    /// buttons has to keep that index right.
    /// </summary>
    static Node[] GameManagers(MainViews views) =>
    [
        new PlayerMgr
        {
            areaText = views.header.areaText,
            naviPnl = views.navi,
            arenaPnl = views.arena,
            partyPnl = views.party,
            charEditPnl = views.charEdit,
            summonPnl = views.summon,
            sgForgePnl = views.forge,
            shopPnl = views.shop,
            mergePnl = views.merge,
            vendingPnl = views.vending,
            charSelPnl = views.charSel,
            charInfoPnl = views.charInfo,
            statsHelpPnl = views.statsHelp,
        },
        new InvMgr { invPnl = views.inventory },
        new DngnMgr
        {
            locPnl = views.loc,
            areaBGImg = views.loc.areaBGImg,
            resultPnl = views.result,
            skipPnl = views.skip,
            skipResultPnl = views.skipResult,
            endingPnl = views.ending,
            completePnl = views.complete,
        },
        new BattleMgr { btlPnl = views.battle, fastModePnl = views.battle.fastModePnl },
        new TutorialMgr { tutorialPnl = views.tutorial, replicaGearBtn = views.footer.footerBtns[FooterPnlCtrl.GearIndex] },
    ];

    /// <summary>
    /// Not static like the other two, since it reads options. Without a network or store from
    /// there, the local ones are used. AdMgr's OnStart calls the three ad managers below it through
    /// Inst, so they have to exist before it runs.
    /// </summary>
    Node[] ServiceManagers(MainViews views) =>
    [
        new IdleTimeMgr { timeServerUrl = options.TimeServerUrl, idleRewardBtn = views.timeBoxTab, idleRewardPnl = views.timeBox, onlinePnl = views.online },
        new AdMgr { network = options.AdNetwork ?? new LocalAdNetwork(views.advert, views.banner), rewardAdBtn = views.bonusBoxTab, rewardAdPnl = views.bonusBox },
        new RewardAdMgr(),
        new InterAdMgr(),
        new BannerAdMgr(),
        new IAPMgr { store = options.Store ?? new LocalStore(), iapPnl = views.store },
        new AnalyticsMgr(),
    ];
}
