/*
 * Stacks a health bar and a line of debuff text; BtlPnlCtrl sets maxValue when an enemy takes its
 * place, then value and text on each update.
 */
namespace Tarnix;

/// <summary>An enemy's health, and the icons of its debuffs.</summary>
public sealed class EnemyHpBarCtrl : Node
{
    readonly Bar hpBar = new(Theme.Danger) { TrackColor = Theme.Ink, Rim = 1 };
    readonly Label buffText = Labels.Body().Centered();

    public EnemyHpBarCtrl() => Add(new Column(gap: 0) { hpBar.Sized(50, 6), buffText.Sized(60, 10) }.At(Anchor.Center));

    public float maxValue
    {
        get => hpBar.MaxValue;
        set => hpBar.MaxValue = value;
    }

    public float value
    {
        get => hpBar.Value;
        set => hpBar.Value = value;
    }

    public void setBuffText(string text) => buffText.Text = text;
}
