namespace Tarnix;

/// <summary>A gift that waits at the right edge of the town's picture.</summary>
public sealed class EdgeTab : BtnBase
{
    const float SlideSeconds = 0.4f;

    public readonly Label label = Labels.Small().Strong().Centered();

    public EdgeTab(Prop picture, Color rim, string text = "")
    {
        (Active, KeepsSpace, Width, Height) = (false, true, 46, 44);
        (Fill, Border, Radius) = (Theme.Shade, rim, Theme.Radius);

        // The right-hand corners hang over the edge of the screen.
        (Margin, Padding) = (new Insets(Right: -Theme.Radius), new Insets(2, 2, 2 + Theme.Radius, 2));
        label.Text = text;
        var face = new Column(gap: 0) { new Image(picture.Sprite()).Grow(), label.Tall(10) };
        Anim = new BtnAnim(face);
        Add(face);
    }

    public void SlideIn()
    {
        this.KillTweens();
        (Offset, Active) = (new Vector2(Width!.Value, 0), true);
        this.MoveTo(Vector2.Zero, SlideSeconds).InRealTime();
    }
}
