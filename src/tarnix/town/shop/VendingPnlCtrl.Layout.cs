/*
 * Builds the vending screen: the machine beside the player's money, the price and the buy button,
 * with an area for text below. The other half of the class fills in the sums and switches what
 * that area shows.
 */
namespace Tarnix;

public sealed partial class VendingPnlCtrl
{
    public readonly VendingMachine window = new();
    public readonly EqpInfoPnlCtrl eqpInfo = new();
    public readonly Label moneyText = Labels.Body().Centered(), vendCostText = Labels.Heading().Tinted(Theme.Gold).Centered();
    public readonly Button getBtn = new(getLang("UI_Buy"), Tone.Primary), closeBtn = Button.Close();

    readonly AreaBackdrop backdrop = new();
    /// <summary>
    /// Shares its place with eqpInfo: describe shows this one when there is no add-on to describe,
    /// and the other after a drop.
    /// </summary>
    readonly Card notice = new();
    readonly Label titleText = Labels.Banner(getLang("UI_Vendor")).Outlined().Centered();
    readonly Label msgText = Labels.Paragraph(getLang("UI_VendorDes")).Centered();

    public VendingPnlCtrl() => Add(new Screen(backdrop)
    {
        titleText.Grow(),
        new Row
        {
            window,
            new Column(justify: Align.End) { Sum("UI_YourMoney", moneyText), Sum("UI_Price", vendCostText), getBtn.Tall(36) }.Grow(),
        },
        new Node { notice.Pad((24, 5)).Holding(msgText), eqpInfo }.Tall(84),
        closeBtn,
    });

    static Card Sum(string captionKey, Label sum) => new Card { new Column(gap: 1) { Labels.Quiet(getLang(captionKey)).Centered(), sum } }.Pad((3, 5));
}
