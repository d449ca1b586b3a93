/*
 * Builds the bonus box's popup once, in the constructor. The title, message and button captions
 * are fetched as the panel is made, while the money, stone and reward labels get their text from
 * setPnl at each opening.
 */
namespace Tarnix;

public sealed partial class RewardAdPnlCtrl
{
    public readonly Label titleText = Labels.Title(getLang("UI_WatchVideo")).Aligned(Anchor.Left), moneyText = Labels.Small(), stoneText = Labels.Small();
    public readonly Label rewardText = Labels.Banner(), msgText = Labels.Paragraph(getLang("UI_WatchVideoDes")).Centered();
    public readonly Button watchAndGetBtn = new(getLang("UI_GetBonus"), Tone.Primary, Icon.Video), backBtn = Button.Close();

    public RewardAdPnlCtrl() => Add(new Popup
    {
        new Row(gap: 3) { titleText, new Spacer(), new Chip(moneyText), new Chip(stoneText) },
        new Well { new Row(gap: 12, Align.Center) { new Image(Prop.BonusBox.Sprite()).Sized(64), rewardText }.Pad(8) },
        msgText,
        watchAndGetBtn.Tall(26),
        backBtn,
    });
}
