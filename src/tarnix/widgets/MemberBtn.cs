/*
 * Lays out a portrait with the level, the health figure and a bar at its right, all filled by
 * showMember. Health is passed in, not read from the member, so a subclass calls showMember again
 * after each change.
 */
namespace Tarnix;

/// <summary>A party member's card, as the battle and the party screen show it: face, level and health.</summary>
public abstract class MemberBtn : BtnBase
{
    public readonly Portrait charImg = new(zoom: 0.5f, focusX: 0.29f);
    public readonly Label lvText = Labels.Small().Tinted(Theme.Pale).Outlined().Aligned(Anchor.Right);
    public readonly Label hpText = Labels.Heading().Outlined().Aligned(Anchor.Right);
    public readonly Bar hpBar = new(Theme.Health) { TrackColor = Theme.Ground, Rim = 1 };
    public PlayerAttr? crntPA;

    protected MemberBtn()
    {
        Tone.Normal.ApplyTo(this);
        Add([charImg, new Column(gap: 1) { lvText.Sized(33, 9), new Spacer(), hpText.Sized(33, 13), hpBar.Sized(33, 5) }.At(new Anchor(Align.End, Align.Stretch)).Pad(3.5f)]);
    }

    protected void showMember(PlayerAttr pa, int hp)
    {
        crntPA = pa;
        charImg.Sprite = SprMgr.Inst.getCharSpr(pa.sprID);
        (hpBar.MaxValue, hpBar.Value) = (pa.getStats(Stats.MHP), hp);
        // Reads the fraction just set above, so it must stay below. Arms are tried in order: 0.15
        // gives Danger, exactly 0.2 Gold, exactly 0.5 Health.
        hpBar.Color = hpBar.Fraction switch { < 0.2f => Theme.Danger, < 0.5f => Theme.Gold, _ => Theme.Health };
        (hpText.Text, lvText.Text) = (hp.ToString(), "lv" + pa.crntLv);
    }
}
