namespace Tarnix;

/// <summary>A member standing in the party's group picture, over a plate with their damage type and name.</summary>
public sealed class PartyFigure : Node
{
    public readonly Image charImg = new() { Focus = new Vector2(0.5f, 1) };

    readonly Label nameText = Labels.Small().Strong();

    public PartyFigure() => Add(new Column(gap: 0)
    {
        charImg.Grow(),
        new Box(Theme.Shade, radius: 6) { nameText }.Tall(12).Pad((4, 0)).At(Anchor.Center),
    });

    public void show(PlayerAttr? pa)
    {
        Active = pa != null;
        charImg.Sprite = pa == null ? SprMgr.Inst.emptySpr : SprMgr.Inst.getCharSpr(pa.sprID);
        nameText.Text = pa == null ? "" : $"<sprite={AssetSpr.Of(pa.meleeType)}>{pa.getName()}";
    }
}
