namespace Tarnix;

/// <summary>One button of the footer. A locked one can still be clicked, to learn when it opens.</summary>
public sealed class FooterBtnCtrl : BtnBase
{
    const float LockedAlpha = 0.4f;

    public bool isLocked;

    readonly Image lockImg = new(SprMgr.Inst.getAssetSpr(AssetSpr.Locked));
    readonly Column face = new(gap: 1, Align.Center);

    public FooterBtnCtrl(Icon icon, string label)
    {
        var iconImg = new Image(icon.Sprite()) { Color = Theme.Pale };
        (Radius, Sound, Anim) = (Theme.Radius, SfxType.MenuChange, new BtnAnim(iconImg));
        Add(face.Holding(iconImg.Sized(16), Labels.Quiet(label).Centered().Tall(9)));
        Add(lockImg.Sized(10).At(Anchor.TopRight).Inset((6, 1)));
    }

    public void lockBtn() => (face.Alpha, isLocked, lockImg.Active) = (LockedAlpha, true, true);

    public void setBtn() => (face.Alpha, isLocked, lockImg.Active) = (1, false, false);
}
