/*
 * Lets the player pick a number of battles in fixed steps and pay for them in green stones. One
 * index drives both count and cost, so the two can't drift apart. The start button checks and
 * pays, then a routine collects the reward from the dungeon manager, plays a short count-up and
 * opens the result panel.
 */
namespace Tarnix;

/// <summary>Trades green stones for what a number of battles would have paid.</summary>
public sealed partial class SkipPnlCtrl : PnlBase
{
    public const int UNIT_GSTONE = 300, UNIT_BTLCOUNT = 30;

    /// <summary>
    /// Steps 0 to 9 run from 30 battles for 300 stones to 300 battles for 3000.
    /// </summary>
    const int maxIndex = 9;

    /// <summary>The chosen step; the panel reopens where it was.</summary>
    public int crntIndex;

    public int gStoneCost => (crntIndex + 1) * UNIT_GSTONE;
    public int btlCount => (crntIndex + 1) * UNIT_BTLCOUNT;

    public override void setPnl()
    {
        // A change of 0 keeps the step and rewrites the count and cost texts.
        changeBtlCount(0);
        gStoneText.Text = DataMgr.Inst.getGreenStoneNumStr();
        base.setPnl();
    }

    public void changeBtlCount(int num)
    {
        crntIndex = Math.Clamp(crntIndex + num, 0, maxIndex);
        btlCountText.Text = "<size=80%>x </size>" + btlCount;
        skipBtn.Text = formatLang("UI_StartSim", "<sprite=26>" + gStoneCost);
    }

    public void setContent(string text) => (contentText.Text, contentText.Active) = (text, text != "");

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(LBtn.OnClick, () => changeBtlCount(-1));
        Bind(RBtn.OnClick, () => changeBtlCount(1));
        Bind(skipBtn.OnClick, () =>
        {
            // Payment comes last because && stops at the first refusal: a missing party or a full
            // bag costs no stones.
            if (PlayerMgr.Inst.checkParty() && InvMgr.Inst.canAddToInv(withAlart: true) && DataMgr.Inst.cnsmGreenStone(gStoneCost, withAlart: true, withUpdate: true))
                StartRoutine(simulate());
        });
    }

    // Everything is paid and saved at once; only the display takes its time, so quitting during it loses nothing.
    IEnumerable<Wait> simulate()
    {
        var (loot, exp) = DngnMgr.Inst.getSkipReward(btlCount);
        gStoneText.Text = DataMgr.Inst.getGreenStoneNumStr();
        (Interactable, waitPnl.Active) = (false, true);
        AudioMgr.Inst.requestSfx(SfxType.Katana, withThrottle: true);
        waitText.Text = "0";
        // The count-up takes 1 second of the 1.5 second wait, so the full number stands for a
        // moment before the result.
        this.Animate(1, t => waitText.Text = ((int)(btlCount * t)).ToString()).SetEase(Ease.Linear);
        (cnsmText.Text, cnsmText.Alpha) = ("-" + gStoneCost, 1);
        cnsmText.FadeTo(0, 1).SetEase(Ease.InExpo);
        yield return Wait.Seconds(1.5f);

        // Uses the figures returned at the start; nothing is rolled or paid here.
        DngnMgr.Inst.skipResultPnl.setPnl(loot, exp);
        (Interactable, waitPnl.Active) = (true, false);
        closePnl();
    }
}
