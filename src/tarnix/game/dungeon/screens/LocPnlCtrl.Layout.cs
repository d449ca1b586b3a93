/*
 * Declares and arranges the controls of the layer screen; their contents and click handlers are
 * set in the other half of the class. From top to bottom come the gate label, the layer number,
 * the picture strip between its arrows, the description card, the start buttons and the menu grid.
 */
namespace Tarnix;

public sealed partial class LocPnlCtrl
{
    /// <summary>
    /// The buttons are created once and reused for every layer. setMenuBtns fills as many as the
    /// layer needs and clears the rest.
    /// </summary>
    public const int MenuBtnCount = 8;

    public readonly Image areaBGImg = new(fit: ImageFit.Cover);
    public readonly Label gateText = Labels.Small().Strong().Tinted(Theme.Gold), titleText = Labels.Small();
    /// <summary>
    /// Receives the drags that change the layer. It is the fixed frame, while the row inside it is
    /// what slides.
    /// </summary>
    public readonly DragArea LocImgContainerImg = new();

    /// <summary>The layer before the selected one, the selected one, and the one after it.</summary>
    public readonly List<Image> locImg = Many.Of(3, k => new Image { Radius = 5, Color = k == 1 ? Color.White : new Color(0.5f, 0.52f, 0.6f) });
    /// <summary>
    /// Lies over the next layer's picture, and shows while that layer is still locked.
    /// </summary>
    public readonly Image lockImg = new(SprMgr.Inst.getAssetSpr(AssetSpr.Locked));
    public readonly Label layerText = Labels.Heading().Tinted(Theme.Pale).Outlined().Centered();
    public readonly Label locNameText = Labels.Heading().Centered();
    public readonly Label locDesText = Labels.Instruction();
    public readonly Label newText = Labels.Badge("NEW").Tinted(Theme.Gold);
    public readonly Button LLBtn = new(Icon.First), LBtn = new(Icon.Left), RBtn = new(Icon.Right), RRBtn = new(Icon.Last);

    /// <summary>Over the neighbours' pictures, which do what the arrows beside them do.</summary>
    public readonly ScreenButton prevLocBtn = new(), nextLocBtn = new();
    public readonly Button dngnEnterBtn = new(getLang("UI_Embark"), Tone.Primary);
    public readonly Button skipBtn = new(getLang("UI_SkipBattle"));
    public readonly Button hardBtn = new(getLang("UI_Hard"));
    public readonly List<MenuBtnCtrl> menuBtns = Many.Of<MenuBtnCtrl>(MenuBtnCount);

    readonly Row LocImgContainer = new(gap: 8, Align.Center);
    /// <summary>
    /// Four columns are only the start, as setMenuBtns sets the number to suit the entries.
    /// </summary>
    readonly Grid menuBtnParent = new(columns: 4) { DropsEmptyRows = true };

    public LocPnlCtrl()
    {
        // This is the town's main screen, so it starts out visible.
        Active = true;
        dngnEnterBtn.label.FontSize = 13;
        skipBtn.label.FontSize = 7;
        Add(new Screen(areaBGImg.Tall(220).At(Anchor.TopEdge))
        {
            new Box(Theme.Shade, radius: 7) { new Row { gateText, titleText } }.Tall(14).Pad((6, 0)).At(Anchor.Left),
            new Spacer(),
            layerText,
            new Row(gap: 2) { LLBtn.Reserved(), LBtn.Reserved(), Strip().Grow(), RBtn.Reserved(), RRBtn.Reserved() }.Tall(46),
            new Card { new Column(gap: 1) { locNameText.Tall(13), locDesText.Grow() } }.Tall(52).Pad((6, 4)),
            new Row { skipBtn.Sized(52, 28), dngnEnterBtn.Tall(28).Grow(), hardBtn.Sized(52, 28) },
            menuBtnParent.Tall(67).Holding([.. menuBtns]),
        });
    }

    /// <summary>
    /// Clipping keeps the pictures inside the frame while changeLoc slides the row. Each
    /// neighbour's button comes after its picture, so that it lies on top and takes the click. The
    /// widths 32, 46 and 32 with two gaps of 8 make 126.
    /// </summary>
    DragArea Strip() => LocImgContainerImg.With(strip => strip.Clips = true).Holding(LocImgContainer.Holding(
        new Node { locImg[0], prevLocBtn }.Sized(32),
        new Node { locImg[1], new Box { Border = Theme.Gold, BorderWidth = 1.5f, Radius = 5 } }.Sized(46),
        new Node { locImg[2], lockImg.Sized(16), newText.At(Anchor.Top).Hidden(), nextLocBtn }.Sized(32)));
}
