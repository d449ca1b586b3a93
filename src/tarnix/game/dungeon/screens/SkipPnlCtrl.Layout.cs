/*
 * Builds the simulation popup: the stone balance, the battle count between its minus and plus
 * buttons, and the start button. The waiting display shares the well with the count.
 */
namespace Tarnix;

public sealed partial class SkipPnlCtrl
{
    public readonly Label gStoneText = Labels.Body(), btlCountText = Labels.Banner().Centered(), waitText = Labels.Banner().Centered();
    public readonly Button LBtn = new(Icon.Minus), RBtn = new(Icon.Plus);
    public readonly Button skipBtn = new(tone: Tone.Primary), backBtn = Button.Close();

    /// <summary>
    /// The cost in red beside the balance. It gets its text only when a simulation starts, and then
    /// fades out.
    /// </summary>
    readonly Label contentText = Labels.Instruction(), cnsmText = Labels.Body().Strong().Tinted(Theme.Danger);
    /// <summary>
    /// Comes after the count and its buttons, so that it covers them while the simulation plays.
    /// </summary>
    readonly Box waitPnl = new(Theme.Ground, Theme.Radius) { Border = Theme.Glow };

    public SkipPnlCtrl() => Add(new Popup
    {
        Labels.Title(getLang("UI_SkipBattle")),
        Labels.Instruction(getLang("UI_SkipBattleDes")),
        contentText.Hidden(),
        new Row { new Spacer(), new Chip(gStoneText), cnsmText.Grow() },
        new Well
        {
            new Row { LBtn.Sized(26), new Column(gap: 0, Align.Center) { Labels.Quiet(getLang("UI_Battles")).Centered(), btlCountText }.Grow(), RBtn.Sized(26) }.Pad(8),
            waitPnl.Hidden().Holding(new Row(gap: 6, Align.Center) { new Image(Icon.Simulate.Sprite()) { Color = Theme.Glow }.Sized(20), waitText.Wide(34) }),
        }.Tall(48),
        skipBtn.Tall(26),
        backBtn,
    });
}
