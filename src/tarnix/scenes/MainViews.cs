/*
 * Creates the screens in field initializers, then stacks them in one list in the constructor.
 * Managers reach the screens through the public fields, whose order has no effect on the display;
 * the order in the constructor's list decides what covers what. Screens wrapped in Body keep clear
 * of the header and the banner, while those added directly, such as ending, the fades and advert,
 * are not held to that room.
 */
namespace Tarnix;

/// <summary>Everything that the main scene shows. Later in a list means on top.</summary>
public sealed class MainViews : Box
{
    public readonly HeaderBar header = new();
    public readonly LocPnlCtrl loc = new();
    public readonly FooterPnlCtrl footer = new();

    public readonly PartyPnlCtrl party = new();
    public readonly SummonPnlCtrl summon = new();
    public readonly CharEditPnlCtrl charEdit = new();
    public readonly CharSelPnlCtrl charSel = new();
    public readonly CharInfoPnl charInfo = new();
    public readonly StatsHelpPnl statsHelp = new();

    public readonly InvPnlCtrl inventory = new();
    public readonly SGForgePnlCtrl forge = new();
    public readonly MergePnlCtrl merge = new();

    public readonly ShopPnlCtrl shop = new();
    public readonly VendingPnlCtrl vending = new();
    public readonly NaviPnlCtrl navi = new();
    public readonly SettingsPnlCtrl settings = new();
    public readonly TutorialPnlCtrl tutorial = new();
    public readonly EndingPnlCtrl ending = new();
    public readonly CompletePnl complete = new();

    public readonly ArenaPnlCtrl arena = new();
    public readonly BtlPnlCtrl battle = new();
    public readonly ResultPnlCtrl result = new();
    public readonly SkipPnlCtrl skip = new();
    public readonly SkipResultPnlCtrl skipResult = new();

    /// <summary>
    /// An EdgeTab starts inactive but keeps its space, so bonusBoxTab does not move up while
    /// timeBoxTab is hidden. timeBoxTab is given no text, so its label starts empty.
    /// </summary>
    public readonly EdgeTab timeBoxTab = new(Prop.TimeBox, Theme.Glow), bonusBoxTab = new(Prop.BonusBox, Theme.Gold, getLang("UI_BonusTab"));
    public readonly IdleRewardPnlCtrl timeBox = new();
    public readonly RewardAdPnlCtrl bonusBox = new();
    public readonly LoadingPnl online = new(getLang("UI_CheckingTime"));
    public readonly AdvertBanner banner = new();
    public readonly AdvertPnl advert = new();
    public readonly IapPnlCtrl store = new();
    public readonly PurchaseSheet purchaseSheet = new();
    public readonly AskForReviewPnl review = new();

    /// <summary>
    /// simpleDialog comes before dialog in their Body, so dialog covers it when both are open.
    /// </summary>
    public readonly DialogPnlCtrl dialog = new(), simpleDialog = new();
    public readonly FadePnlCtrl arenaFade = new(Theme.Ground), endingFade = new(Color.Black), endingFlash = new(Color.White);
    public readonly LoadingPnl loading = new(getLang("UI_Loading"));
    public readonly MsgPnlCtrl toast = new(Theme.Accent, (9, 5));

    /// <summary>
    /// EntityMgr's canvas lies above the battle and below the results and dialogs. The header
    /// follows the Body layers and so stays above them; ending and the fades come later and cover
    /// it. An advert covers those too, and only loading and toast can appear over an advert.
    /// </summary>
    public MainViews()
        : base(Theme.Ground) => Add(
    [
        Body(new Column(gap: 0) { loc.Grow(), footer }, new Column { timeBoxTab, bonusBoxTab }.At(Anchor.TopRight).Inset((0, Theme.Margin))),
        Body(tutorial, timeBox, bonusBox),
        banner.At(Anchor.Bottom),
        Body(party, summon, forge, merge, shop, vending, navi, arena, charEdit, inventory, charSel, charInfo, statsHelp),
        Body(skip, settings, store, purchaseSheet, online, battle),
        EntityMgr.Inst.canvas,
        Body(result, skipResult, review, complete, simpleDialog, dialog),
        header.At(Anchor.TopEdge),
        ending,
        arenaFade,
        endingFade,
        endingFlash,
        advert,
        loading,
        toast.Tall(110).At(Anchor.TopEdge).Inset((16, Theme.HeaderHeight)),
    ]);

    /// <summary>The room between the header and the banner.</summary>
    static Node Body(params Node[] screens) => new Node { screens }.Inset(new Insets(Top: Theme.HeaderHeight, Bottom: Theme.BannerHeight));
}
