/*
 * Shows the logo, the maker's line and the build's version over the title picture. The texts are
 * looked up as the panel is constructed, and its one handler closes it.
 */
namespace Tarnix;

/// <summary>Who made the game, and with what.</summary>
public sealed class CreditsPnl : PnlBase
{
    public readonly Button closeBtn = Button.Close();

    public CreditsPnl() => Add(new Screen(new Image(Prop.Title.Sprite(), ImageFit.Cover) { Focus = new Vector2(0.5f, 1) })
    {
        new Image(Prop.Logo.Sprite()).Tall(56).Inset((0, 12)),
        new Spacer(),
        new Card
        {
            new Column { Labels.Paragraph(getLang("UI_IsMadeBy")).Centered(), new Rule(), Labels.Quiet("ver " + BuildSettings.Version).Centered() },
        },
        closeBtn,
    });

    protected override void OnStart() => Bind(closeBtn.OnClick, closePnl);
}
