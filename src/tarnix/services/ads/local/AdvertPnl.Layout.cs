/*
 * Lays out the full-screen notice once, when the panel is made. setPnl writes the poster, trader,
 * slogan and close caption for each showing, and countDown keeps the time text and bar moving; the
 * heading and the line at the foot stay as they are.
 */
namespace Tarnix;

public sealed partial class AdvertPnl
{
    public readonly Label traderText = Labels.Banner().Tinted(Theme.Gold).Centered(), sloganText = Labels.Heading().Wrapped().Centered();
    public readonly Label timeText = Labels.Body().Centered();
    /// <summary>
    /// The caption changes with the kind of ad: UI_AdForgo when closing early costs a reward,
    /// otherwise UI_Close.
    /// </summary>
    public readonly Button closeBtn = Button.Close().Wide(132);

    readonly Image posterImg = new() { Radius = Theme.Radius };
    readonly Bar timeBar = new(Theme.Accent) { TrackColor = Theme.Edge };

    public AdvertPnl() => Add(new Screen(new Box(Theme.Panel) { FillBottom = Theme.Ground })
    {
        new Spacer(),
        new Row(gap: 4, Align.Center) { new Image(SprMgr.Inst.getAssetSpr(AssetSpr.Notice)).Sized(12), Labels.Heading(getLang("UI_AdHeading")).Tinted(Theme.Pale) },
        new Card { new Column(gap: 6) { posterImg.Sized(208, 156), traderText, sloganText.Tall(32) } }.Inset((5, 6)),
        timeText,
        timeBar.Sized(132, 4),
        closeBtn.Inset((0, 8)),
        new Spacer(),
        Labels.Instruction(getLang("UI_AdIsFiction")),
    });
}
