/*
 * Shows a party position as either vacant, with a plus sign, or filled by a member with a health
 * bar. initBtn empties it and setBtn fills it.
 */
namespace Tarnix;

/// <summary>One position of the party.</summary>
public sealed class PartyBtnCtrl : MemberBtn
{
    readonly Image vacantImg = new(Icon.Plus.Sprite()) { Color = Theme.Accent };

    public PartyBtnCtrl(int pos) =>
        Add([vacantImg.Sized(14), Labels.Badge((pos + 1).ToString()).Tinted(Theme.Gold).At(Anchor.TopLeft).Inset((3, 2))]);

    /// <summary>
    /// Also clears crntPA, which the party panel reads on a click to learn who stands here.
    /// </summary>
    public void initBtn()
    {
        (crntPA, charImg.Sprite, lvText.Text, hpText.Text) = (null, SprMgr.Inst.emptySpr, "", "");
        (hpBar.MaxValue, hpBar.Value) = (1, 0);
        showVacant(true);
    }

    /// <summary>In town everyone is at full health.</summary>
    public void setBtn(PlayerAttr pa)
    {
        // Maximum health is passed as the current value, which fills the bar.
        showMember(pa, pa.getStats(Stats.MHP));
        showVacant(false);
    }

    void showVacant(bool isVacant)
    {
        (vacantImg.Active, hpBar.Active) = (isVacant, !isVacant);
        (isVacant ? Tone.Quiet : Tone.Normal).ApplyTo(this);
    }
}
