namespace Tarnix;

/// <summary>A party member on the battle screen.</summary>
public sealed class BtlerBtnCtrl : MemberBtn
{
    const float FallenAlpha = 0.3f;

    public readonly Label infoText = Labels.Small();
    public float punchSpd = 0.3f;

    /// <summary>A fallen member keeps its last look until the button is set again.</summary>
    public bool noUpdate;

    Tween? lunge;

    public BtlerBtnCtrl()
    {
        IgnoresPointer = true;
        Add(infoText.Sized(36, 10).At(Anchor.BottomLeft).Inset(2));
    }

    /// <summary>Where floating texts appear: near the top, so that a debuff's name, which hangs lower, is still on the button.</summary>
    public Vector2 PopupSpot => Position - new Vector2(0, 14);

    public void initBtn() => (crntPA, Active) = (null, false);

    public void setBtn(PlayerAttr pa)
    {
        this.CompleteTweens();
        (crntPA, Alpha, noUpdate, Active) = (pa, 1, false, true);
        updateBtn();
    }

    public void updateBtn()
    {
        if (noUpdate || crntPA is not { } pa)
            return;
        showMember(pa, pa.cHP);
        infoText.Text = pa.getBuffStr();
        if (pa.IsAlive)
            return;
        this.FadeTo(FallenAlpha, 0.5f);
        noUpdate = true;
    }

    public void animBtler(AnimType anim)
    {
        if (anim == AnimType.TakeDmg)
            charImg.FlashRed();
        if (anim != AnimType.Attack)
            return;
        lunge?.Complete();
        lunge = this.PunchOffset(new Vector2(0, -12), punchSpd, vibrato: 1);
    }
}
