/*
 * Shows a ladder stage's number and name, with a check mark once it is cleared.
 */
namespace Tarnix;

/// <summary>One stage of a ladder. The stage still to be won is the gold one.</summary>
public sealed class ArenaBtnCtrl : BtnBase
{
    public readonly Label arenaText = Labels.Small().Strong().Wrapped();
    public readonly Image clearImg = new(Icon.Check.Sprite()) { Color = Theme.Health };

    readonly Label numberText;

    public ArenaBtnCtrl(int number)
    {
        numberText = Labels.Heading(number.ToString()).Centered();
        Add(new Row(gap: 3) { numberText.Wide(14), arenaText.Grow(), clearImg.Sized(10) }.Pad((4, 1)));
    }

    /// <summary>
    /// Sets the tone, ink and check mark in both cases, so a button that was gold turns normal when
    /// the panel is shown again after a win.
    /// </summary>
    public void setBtn(string name, bool isCleared)
    {
        var tone = isCleared ? Tone.Normal : Tone.Primary;
        tone.ApplyTo(this);
        (arenaText.Text, clearImg.Active) = (name, isCleared);
        arenaText.Color = numberText.Color = tone.Ink;
    }
}
