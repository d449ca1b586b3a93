namespace Tarnix;

/// <summary>The dungeon behind a battle. Between floors a copy of it swells and fades, as if the party walked on.</summary>
public sealed class DngnBgPnlCtrl : Node
{
    public float scaleDuration = 1.2f;
    public float fadeDuration = 0.6f;
    public readonly Image bgImg = new(fit: ImageFit.Cover);

    readonly Image fxImg = new(fit: ImageFit.Cover);
    Tween? fxSeq;

    public DngnBgPnlCtrl() => Add([bgImg, fxImg.Hidden()]);

    public void setBgImg(Sprite sprite) => bgImg.Sprite = fxImg.Sprite = sprite;

    public void doWalkFx()
    {
        fxSeq?.Complete();
        (fxImg.Scale, fxImg.Alpha, fxImg.Active) = (Vector2.One, 1, true);
        fxSeq = new Sequence(this)
            .Append(fxImg.ScaleTo(1.2f, scaleDuration))
            .Join(fxImg.FadeTo(0, fadeDuration).SetEase(Ease.InCubic))
            .OnComplete(() => fxImg.Active = false);
    }
}
