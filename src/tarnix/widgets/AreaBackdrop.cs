namespace Tarnix;

/// <summary>The town's picture, behind the top of a screen that takes place there.</summary>
public sealed class AreaBackdrop : Image
{
    static readonly Color Dusk = new(0.55f, 0.57f, 0.65f);

    // Dimmed, so that whoever stands in front of it is what the eye finds.
    public AreaBackdrop()
        : base(fit: ImageFit.Cover) => (Height, Anchor, Color) = (220, Anchor.TopEdge, Dusk);

    public void ShowCurrentArea() => Sprite = DngnMgr.Inst.areaBGImg.Sprite;
}
