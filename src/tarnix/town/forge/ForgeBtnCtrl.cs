/*
 * Draws an action button as a title row over a readout with a label, a figure and a gauge. Setting
 * interactable restyles the button and shows or hides the readout, while the owner fills in the
 * texts, the gauge and the glow through separate calls. The gauge's callback lets the owner hold
 * back an effect, such as the glow, until the bar has arrived.
 */
namespace Tarnix;

/// <summary>One of the forge's two actions. The one that applies to the gear is gold, and shows how far the materials go.</summary>
public sealed class ForgeBtnCtrl : BtnBase
{
    public const float GaugeSeconds = 0.4f;

    const float DisabledAlpha = 0.3f;

    public readonly Label labelText = Labels.Small().Tinted(Theme.QuietText), infoText = Labels.Body().Strong().Aligned(Anchor.Right);
    public readonly Bar gaugeImg = new(Theme.Gold) { TrackColor = Theme.Edge };
    public readonly Box glowFx = new(Theme.Glow.WithAlpha(0), Theme.Radius + 2) { Border = Theme.Glow, BorderWidth = 1.5f };

    readonly Label titleText;
    readonly Image icon;
    readonly Box readout = new(Theme.Ground, Theme.Radius - 1);

    public ForgeBtnCtrl(string title, Icon icon)
    {
        (titleText, this.icon) = (Labels.Body(title).Strong(), new Image(icon.Sprite()));
        // The glow reaches 2 units beyond the button on each side, and its radius is larger by the
        // same 2, which keeps the two outlines parallel at the corners.
        Add(glowFx.Inset(-2).Hidden());
        Add(new Column(gap: 1)
        {
            new Row(gap: 3, Align.Center) { this.icon.Sized(11), titleText }.Grow(),
            readout.Holding(new Column(gap: 0) { new Row { labelText.Grow(), infoText }.Tall(10), gaugeImg.Tall(1.5f) }.Pad((4, 1))),
        }.Pad(2));
    }

    public bool interactable
    {
        get => isInteractable;
        set
        {
            var tone = value ? Tone.Primary : Tone.Normal;
            tone.ApplyTo(this);
            titleText.Color = icon.Color = tone.Ink;
            (isInteractable, readout.Active, Alpha) = (value, value, value ? 1 : DisabledAlpha);
        }
    }

    public void setLabelText(string str) => labelText.Text = str;

    public void setInfoText(string str) => infoText.Text = str;

    public void setFillAmount(float fill, bool withAnim, Action? callback)
    {
        // The callback of an overtaken tween speaks of materials that are no longer chosen.
        gaugeImg.CompleteTweens(withCallbacks: false);
        // The animated bar stops at 1: materials worth 130 against a cost of 100 give a fill of
        // 1.3, which runs to 1. The callback waits for the end of the tween.
        if (withAnim)
        {
            gaugeImg.ValueTo(Math.Min(fill, 1), GaugeSeconds).OnComplete(() => callback?.Invoke());
            return;
        }

        // Here the callback runs before the method returns.
        gaugeImg.Value = fill;
        callback?.Invoke();
    }

    public void setGlowFx(bool isOn) => glowFx.Active = isOn;
}
