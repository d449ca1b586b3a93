namespace Tarnix;

/// <summary>The drawing of the machine, with wares on its shelves and a tray for what it drops.</summary>
public sealed class VendingMachine : Node
{
    const int Shelves = 3, WaresPerShelf = 4;
    const float WareSide = 24, DropHeight = 30;

    // Measured on the drawing, which is shown at its own size.
    static readonly Rect Body = new(0, 0, 160, 220), Display = Rect.FromEdges(20, 33, 120, 132), Tray = Rect.FromEdges(45, 168, 115, 204);

    public readonly List<Image> addons = Many.Of(Shelves * WaresPerShelf, _ => new Image().Sized(WareSide).At(Anchor.Bottom));
    public readonly Image getAddonImg = new();

    public VendingMachine() => this.Sized(Body.Width, Body.Height).Holding(
        new Image(Prop.Vending.Sprite()),
        Over(Display, new Grid(WaresPerShelf, gap: 0) { addons }),
        Over(Tray, new Node { getAddonImg.Sized(WareSide) }.With(tray => tray.Clips = true)));

    public void EmptyTray() => (getAddonImg.Sprite, getAddonImg.Offset) = (Sprite.Empty, new Vector2(0, -DropHeight));

    /// <summary>Rattles, and lets a ware fall into the emptied tray.</summary>
    public Sequence Drop(Sprite ware)
    {
        getAddonImg.Sprite = ware;
        return new Sequence(this)
            .Append(this.PunchOffset(new Vector2(3, 0), 1))
            .AppendInterval(0.2f)
            .Append(getAddonImg.MoveTo(Vector2.Zero, 0.4f).SetEase(Ease.OutBounce).OnStart(() => AudioMgr.Inst.requestSfx(SfxType.Equip, withThrottle: true)))
            .AppendInterval(0.5f);
    }

    static Node Over(Rect part, Node node) => node.Sized(part.Width, part.Height).At(Anchor.TopLeft).Inset(new Insets(part.X, part.Y));
}
