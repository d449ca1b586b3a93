namespace Tarnix;

public sealed partial class IdleRewardPnlCtrl
{
    public readonly Label titleText = Labels.Title(getLang("UI_timeBox")).Aligned(Anchor.Left), gStoneText = Labels.Body();
    public readonly Label countText = Labels.Banner(), idleTimeText = Labels.Body().Strong(), msgText = Labels.Paragraph().Centered();
    public readonly Bar idleTimeBar = new(Theme.Health) { MaxValue = IdleTimeMgr.Capacity, TrackColor = Theme.Edge };
    public readonly Button getBtn = new(), watchAndGetBtn = new("", Tone.Primary, Icon.Video), backBtn = Button.Close();

    readonly Row untilFull = new();

    public IdleRewardPnlCtrl() => Add(new Popup
    {
        new Row { titleText.Grow(), new Chip(gStoneText) },
        new Well
        {
            new Row(gap: 8)
            {
                new Image(Prop.TimeBox.Sprite()).Sized(64),
                new Column(gap: 4, Align.Center) { countText, idleTimeBar.Tall(6), untilFull.Holding(Labels.Quiet(getLang("UI_FullIn")), idleTimeText) }.Grow(),
            }.Pad(8),
        },
        msgText,
        watchAndGetBtn.Tall(26),
        getBtn,
        backBtn,
    });
}
