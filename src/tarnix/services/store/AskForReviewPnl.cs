namespace Tarnix;

/// <summary>Asks the player for a review, and leads to the game's page.</summary>
public sealed class AskForReviewPnl : PnlBase
{
    public readonly Label askForReviewText = Labels.Paragraph(getLang("UI_AskForReview")).Centered();
    public readonly Button reviewBtn = new(getLang("UI_WriteReview"), Tone.Primary, Icon.Link), closeBtn = Button.Close();

    public AskForReviewPnl() => Add(new Popup
    {
        new Image(Prop.Navigator.Sprite()).Tall(84),
        askForReviewText,
        reviewBtn.Tall(26),
        closeBtn,
    });

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, closePnl);
        Bind(reviewBtn.OnClick, () =>
        {
            GameMgr.Inst.jumpToReviewAndroid();
            closePnl();
        });
    }
}
