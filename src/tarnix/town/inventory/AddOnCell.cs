namespace Tarnix;

/// <summary>A square that shows one add-on, framed in the colour of its rarity.</summary>
public abstract class AddOnCell : BtnBase
{
    public readonly Box onImg = new(Color.White.WithAlpha(0.14f), Theme.Radius + 1) { Border = Color.White, BorderWidth = 1.25f };
    public readonly Image iconImg = new();
    public readonly Image lockImg = new(SprMgr.Inst.getAssetSpr(AssetSpr.Locked));
    public readonly Label ULText = Labels.Badge(), BRText = Labels.Badge().Aligned(Anchor.Right);
    public EqpAttr? crntEqp;

    protected AddOnCell()
    {
        (Fill, Border, BorderWidth, Radius, Sound) = (Theme.Panel, Theme.Edge, 1, Theme.Radius, SfxType.Select);
        Add(
        [
            onImg.Inset(-1.25f).Hidden(),
            iconImg.Inset(3),
            lockImg.Hidden(),
            ULText.At(Anchor.TopEdge).Inset((2, 1)),
            BRText.At(Anchor.BottomEdge).Inset((2, 1)),
        ]);
    }

    /// <summary>Shows an add-on's picture, rarity and growth, or an empty cell.</summary>
    protected void showAddOn(EqpAttr? ea)
    {
        crntEqp = ea;
        iconImg.Sprite = ea == null ? SprMgr.Inst.emptySpr : SprMgr.Inst.getEqpSpr(ea);
        BRText.Text = ea is { CanGrow: true } ? "G" + ea.crntLv : "";

        // Plain add-ons get a quiet frame, so that the rarer ones and the selection stand out.
        Border = ea == null ? Theme.Edge : GameMgr.Inst.getRarityColor(ea.getRarity()).WithAlpha(ea.getRarity() == 1 ? 0.4f : 1);
    }
}
