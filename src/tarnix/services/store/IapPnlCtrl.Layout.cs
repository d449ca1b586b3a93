namespace Tarnix;

public sealed partial class IapPnlCtrl
{
    public readonly List<IAPView> rows = [.. StonePack.Catalogue.Select(pack => new IAPView(pack))];
    public readonly Label stoneText = Labels.Body().Centered(), gStoneText = Labels.Body().Centered();
    public readonly Button backBtn = Button.Close();
    public readonly LoadingPnl loadingPnl = new(getLang("UI_Loading"));
    public readonly Purchaser purchaser;

    readonly Node _cg = new();

    public IapPnlCtrl()
    {
        Active = true;
        Add(purchaser = new Purchaser(rows));
        Add(_cg.Holding(
            new Screen
            {
                new Card
                {
                    new Row(gap: 8)
                    {
                        new Image(Prop.Shopkeeper.Sprite()).Sized(54),
                        new Column(gap: 2, Align.Center) { Labels.Heading(getLang("UI_Store")), Labels.Quiet(getLang("UI_StoreInst")).Wrapped() }.Grow(),
                    },
                },
                new Row { Shelf(isGreen: false, "UI_RedStoneUse", stoneText), Shelf(isGreen: true, "UI_GreenStoneUse", gStoneText) }.Grow(),
                backBtn,
            },
            loadingPnl));
        Hide();
    }

    Column Shelf(bool isGreen, string useKey, Label heldText) => new Column(gap: 3)
    {
        Labels.Quiet(getLang(useKey)).Centered(),
        new Chip(heldText),
        new Grid(columns: 1) { rows.Where((_, index) => StonePack.Catalogue[index].IsGreen == isGreen) }.Grow(),
    }.Grow();
}
