namespace Tarnix;

/// <summary>The ordinary button: a word, a sign, or both.</summary>
public class Button : BtnBase
{
    const float DisabledAlpha = 0.4f;
    const float IconSide = 11;

    public readonly Label label = Labels.Body().Strong().Centered();
    public readonly Image icon = new();

    public Button(string text = "", Tone? tone = null, Icon? icon = null)
    {
        var face = new Row(gap: 3, Align.Center) { this.icon.Sized(IconSide), label };
        Anim = new BtnAnim(face);
        Add(face.Pad((4, 1)));
        (Text, Icon, Tone, Height) = (text, icon, tone ?? Tone.Normal, Theme.ButtonHeight);
    }

    /// <summary>A square button with a sign alone.</summary>
    public Button(Icon icon, Tone? tone = null)
        : this("", tone, icon) => Width = Theme.ButtonHeight;

    public string Text
    {
        get => label.Text;
        set => (label.Text, label.Active) = (value, value.Length > 0);
    }

    public Icon? Icon
    {
        get;
        set => (field, icon.Sprite, icon.Active) = (value, value?.Sprite() ?? Sprite.Empty, value != null);
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ApplyTone();
        }
    }

    public override bool isInteractable
    {
        get => base.isInteractable;
        set
        {
            (base.isInteractable, Alpha) = (value, value ? 1 : DisabledAlpha);
            ApplyTone();
        }
    }

    /// <summary>The button at the foot of a screen that closes it.</summary>
    public static Button Close() => new(getLang("UI_Close")) { Width = 96, Sound = SfxType.Cancel };

    public static Button Ok() => new(getLang("UI_Ok"), Tone.Primary) { Width = 96 };

    // Dimmed gold turns to mud, so every disabled button wears the plain colours.
    void ApplyTone()
    {
        var shown = isInteractable ? Tone : Tone.Normal;
        shown.ApplyTo(this);
        label.Color = icon.Color = shown.Ink;
    }
}

/// <summary>An unseen button over a whole picture.</summary>
public sealed class ScreenButton : BtnBase
{
    public ScreenButton() => ShowsPointer = false;
}
