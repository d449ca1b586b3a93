namespace Tarnix;

public sealed partial class PartyPnlCtrl
{
    const int RowSize = PlayerMgr.PartySize / 2;

    public readonly Label instText = Labels.Instruction();
    public readonly List<PartyFigure> portraits = Many.Of<PartyFigure>(PlayerMgr.PartySize);
    public readonly List<PartyBtnCtrl> partyBtns = Many.Of(PlayerMgr.PartySize, pos => new PartyBtnCtrl(pos));
    public readonly Button closeBtn = Button.Close();

    readonly Image bgImg = new(fit: ImageFit.Cover) { Color = new Color(0.7f, 0.72f, 0.78f) };

    public PartyPnlCtrl() => Add(new Screen(Backdrop().Tall(222).At(Anchor.TopEdge))
    {
        GroupPicture().Grow(),
        instText,
        RowHeading("UI_FrontRow"),
        Across(partyBtns[..RowSize]).Tall(42),
        RowHeading("UI_BackRow"),
        Across(partyBtns[RowSize..]).Tall(42),
        closeBtn,
    });

    // The picture is enlarged from its foot, so that its floor reaches up under the back row.
    Node Backdrop() => new Node { Clips = true }.Holding(
        bgImg.Tall(310).At(Anchor.BottomEdge),
        new Box(Theme.Ground.WithAlpha(0)) { FillBottom = Theme.Ground }.Tall(40).At(Anchor.BottomEdge));

    // The party faces the player, so its back row stands farther up, and looks smaller.
    Column GroupPicture() => new(gap: 0, Align.End) { Across(portraits[RowSize..]).Inset((14, 0)).Tall(88), Across(portraits[..RowSize]).Tall(104) };

    static Grid Across(IEnumerable<Node> row) => new(RowSize) { row };

    static Row RowHeading(string key) => new() { Labels.Small(getLang(key)).Strong().Tinted(Theme.Pale), new Rule().Grow() };
}
