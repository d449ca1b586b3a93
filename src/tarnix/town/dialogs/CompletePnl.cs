/*
 * Holds a still picture with two lines of text, opened by DialogPnlCtrl when a dialog with the
 * thanks event is dismissed. The pictures share one node and overlap, with the navigator anchored
 * to the top and the laurel to the bottom.
 */
namespace Tarnix;

/// <summary>Thanks the player who has beaten everything.</summary>
public sealed class CompletePnl : PnlBase
{
    public readonly Label thanksText = Labels.Banner().Tinted(Theme.Gold).Centered(), msgText = Labels.Instruction();
    public readonly Button closeBtn = Button.Close();

    public CompletePnl() => Add(new Popup
    {
        new Node
        {
            new Image(Prop.SummonRays.Sprite()),
            new Image(Prop.Navigator.Sprite()).Tall(100).At(Anchor.TopEdge),
            new Image(Prop.Laurel.Sprite()).Tall(64).At(Anchor.BottomEdge),
        }.Tall(124),
        thanksText,
        new Rule(),
        msgText,
        closeBtn,
    });

    /// <summary>
    /// Looks the texts up at each showing rather than once in the constructor, and before the panel
    /// opens.
    /// </summary>
    public void showPnl()
    {
        (thanksText.Text, msgText.Text) = (getLang("UI_ThanksForPlaying"), getLang("UI_IsMadeBy"));
        setPnl();
    }

    public void hidePnl() => Active = false;

    protected override void OnStart() => Bind(closeBtn.OnClick, closePnl);
}
