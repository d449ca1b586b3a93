/*
 * Builds the shop screen: the shopkeeper and his text, ten slots, the details of the chosen
 * product, its three sums and the buttons. The other halves of the class make the stock and write
 * it into these fields.
 */
namespace Tarnix;

public sealed partial class ShopPnlCtrl
{
    const int ShelfColumns = 5;

    public readonly Label instText = Labels.Paragraph().Centered();
    /// <summary>
    /// The position in this list is the slot number, which also indexes stockNum, discount and
    /// crntProductList, so all four must keep the same order and length.
    /// </summary>
    public readonly List<InvBtnCtrl> productBtns = Many.Of(PRODUCT_COUNT, _ => new InvBtnCtrl { ULText = { FontSize = 10 } });
    public readonly EqpInfoPnlCtrl eqpInfo = new() { Hint = getLang("UI_NothingIsSelected") };
    public readonly Label priceText = Labels.Heading(), discountText = Labels.Heading().Tinted(Theme.Orange), totalText = Labels.Heading().Tinted(Theme.Gold);
    /// <summary>
    /// Kept in a field, unlike the other two captions, because updatePrice rewrites it with the
    /// percentage.
    /// </summary>
    public readonly Label discountLabelText = Labels.Small().Tinted(Theme.Orange);
    public readonly PriceButton rerollBtn = new(getLang("UI_Restock"), Tone.Normal), doBuyBtn = new(getLang("UI_Buy"), Tone.Primary);
    public readonly Button closeBtn = Button.Close();

    readonly AreaBackdrop backdrop = new();
    /// <summary>
    /// Ten products in five columns make two rows, which match the grid of wells behind them.
    /// </summary>
    readonly Grid productBtnContainer = new(ShelfColumns);

    public ShopPnlCtrl() => Add(new Screen(backdrop)
    {
        new Row { new Image(Prop.Shopkeeper.Sprite()).Wide(106), new Card { instText }.At(Anchor.Band).Pad(7).Grow() }.Grow(),
        new Node { new Grid(ShelfColumns) { Many.Of<Well>(PRODUCT_COUNT) }, productBtnContainer.Holding([.. productBtns]) },
        eqpInfo.Tall(76),
        new Row(gap: 3)
        {
            Figure(Labels.Quiet(getLang("UI_Price")), priceText),
            Figure(discountLabelText, discountText),
            Figure(Labels.Quiet(getLang("UI_Total")), totalText),
        }.Tall(29),
        new Row { rerollBtn.Grow(), doBuyBtn.Grow(2) },
        closeBtn,
    });

    static Well Figure(Label caption, Label sum) => new Well { new Column(gap: 0) { caption.Centered(), sum.Centered().Grow() } }.Pad(2).Grow();
}
