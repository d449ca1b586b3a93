namespace Tarnix;

/// <summary>A character at full length, in front of a disc of light.</summary>
public sealed class CharFigure : Node
{
    public readonly Image charImg = new();

    public CharFigure(float width)
    {
        Width = width;
        Add([new Box(Theme.Accent.WithAlpha(0.14f), radius: width / 2).Sized(width), charImg.Inset((-3, 0))]);
    }

    public void show(PlayerAttr? pa) => charImg.Sprite = pa == null ? SprMgr.Inst.emptySpr : SprMgr.Inst.getCharSpr(pa.sprID);
}
