namespace Tarnix;

/// <summary>Covers the whole screen, does something behind the cover, and lifts it. It takes all input from the moment it starts.</summary>
public sealed class FadePnlCtrl : Node
{
    public readonly Image bgImg = new(fit: ImageFit.Cover);
    public readonly Label fadeText = Labels.Banner().Outlined().Centered();

    readonly Box Fade;

    public FadePnlCtrl(Color cover)
    {
        Active = false;
        BlocksPointer = true;
        Add(Fade = new Box(cover) { bgImg.Tall(300).At(Anchor.TopEdge), fadeText.Tall(40).At(Anchor.BottomEdge).Inset((12, 100)) });
    }

    public void setText(string str) => fadeText.Text = str;

    public void doFade(float duration, float wait, Action? callback)
    {
        Fade.Alpha = 0;
        Active = true;
        new Sequence(this)
            .Append(Fade.FadeTo(1, duration))
            .AppendInterval(wait)
            .AppendCallback(() => callback?.Invoke())
            .Append(Fade.FadeTo(0, duration))
            .OnComplete(() => Active = false);
    }
}
