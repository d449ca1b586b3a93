namespace Tarnix;

/// <summary>A switch whose plate lights up while it is on. Only the plate dims, so that the word on it can always be read.</summary>
public abstract class LitSwitch : BtnBase
{
    const float OffAlpha = 0.3f;

    public readonly Box thisCG = new() { Alpha = OffAlpha };

    protected readonly Label label;

    protected LitSwitch(Label label)
    {
        (this.label, Radius, Sound) = (label, Theme.Radius, SfxType.Select);
        Tone.Lit.ApplyTo(thisCG);
        Add([thisCG, label.Centered().Inset((2, 0))]);
    }

    protected void light(bool isOn) => thisCG.Alpha = isOn ? 1 : OffAlpha;
}
