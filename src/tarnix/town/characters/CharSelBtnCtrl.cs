/*
 * Serves as one cell of a roster or party row. initBtn empties the cell and setBtn fills it. The
 * owning panel binds the click and reads crntPA or the cell's index to learn who was picked, so a
 * locked character still reaches the handler, which has to turn it away.
 */
namespace Tarnix;

/// <summary>A character's face, with party position and level. One not yet owned is a silhouette.</summary>
public sealed class CharSelBtnCtrl : BtnBase
{
    public readonly Box onImg = new() { Border = Color.White, BorderWidth = 1.25f, Radius = Theme.Radius };
    public readonly Portrait charImg;
    public readonly Label ULText = Labels.Badge().Tinted(Theme.Gold), BRText = Labels.Badge().Aligned(Anchor.Right);
    public PlayerAttr? crntPA;

    public CharSelBtnCtrl(float zoom)
    {
        (charImg, Sound) = (new Portrait(zoom), SfxType.Select);
        Add([charImg, onImg, ULText.At(Anchor.TopEdge).Inset((2, 1)), BRText.At(Anchor.BottomEdge).Inset((1.5f, 0.5f))]);
        initBtn();
    }

    public void initBtn()
    {
        (crntPA, charImg.Sprite, ULText.Text, BRText.Text, onImg.Active) = (null, SprMgr.Inst.emptySpr, "", "", false);
        Tone.Quiet.ApplyTo(this);
        ShowsPointer = false;
    }

    public void setBtn(PlayerAttr pa, bool isUnlocked, bool isSelected)
    {
        (crntPA, onImg.Active, ShowsPointer) = (pa, isSelected, isUnlocked);
        (isSelected ? Tone.Lit : Tone.Normal).ApplyTo(this);
        charImg.Sprite = SprMgr.Inst.getCharSpr(pa.sprID);
        charImg.Color = isUnlocked ? Color.White : CharEditPnlCtrl.disabledColor;
        // IsInParty gives a position from 0, or a negative number for someone outside the party.
        // Position 0 is shown as 1, and a negative one leaves the badge blank.
        ULText.Text = isUnlocked && PlayerMgr.Inst.IsInParty(pa.charID) is >= 0 and int pos ? (pos + 1).ToString() : "";
        BRText.Text = isUnlocked ? "Lv" + pa.crntLv : "";
    }
}
