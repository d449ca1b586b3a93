namespace Tarnix;

/// <summary>A button that names what it does on one line, and has its price as its text on the next.</summary>
public sealed class PriceButton : Button
{
    const float CaptionHeight = 12;

    public PriceButton(string caption, Tone tone)
        : base(tone: tone)
    {
        (Height, label.Margin) = (30, new Insets(Top: CaptionHeight));
        Add(Labels.Body(caption).Strong().Centered().Tinted(tone.Ink).Tall(CaptionHeight).At(Anchor.TopEdge).Inset(3));
    }
}
