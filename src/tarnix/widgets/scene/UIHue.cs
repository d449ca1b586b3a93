namespace Tarnix;

/// <summary>Turns a picture's colours around the colour wheel.</summary>
public sealed class UIHue : Node
{
    public Image? img;

    /// <summary>In degrees.</summary>
    public float hue;

    /// <summary>The picture that was set, or else the first one inside this node.</summary>
    public Image Img => img ??= Subtree().OfType<Image>().First();

    public void UpdateHue() => Img.Hue = hue;

    public void ChangeHue(float val) => hue = (hue + val) % 360;

    protected override void OnStart() => EveryFrame(UpdateHue);
}
