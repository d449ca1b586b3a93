/*
 * Turns the gear and the chosen materials into bars, texts and glows. rebuild resets the whole
 * view for the present gear and ends in showMaterials, which also runs alone when the choice of
 * materials changes. showMaterials then describes a limited gear as it is, or hands the total to
 * previewUpgrade or previewForging, depending on Gear.MinorIsMax.
 */
namespace Tarnix;

// Shows the gear, and what the chosen materials would make of it.
public sealed partial class SGForgePnlCtrl
{
    const float FlashSeconds = 0.5f;

    static string progress(int value, int goal) => $"{value} <#888><size=80%>/ {goal}</size></color>";

    /// <summary>
    /// Has to stay static, since the initializer of materials uses it.
    /// </summary>
    static void setMatBtn(InvBtnCtrl btn, EqpAttr ea, bool isSelected)
    {
        btn.setBtn(ea, isSelected);
        // setBtn has just put its NEW or E mark in this label, so the material value must be
        // written after it.
        btn.ULText.Text = "<#0cf>+" + ea.getMatVal();
    }

    static void setBar(Bar bar, int value, bool withAnim)
    {
        // Ends a running tween first, which would otherwise go on writing over the new value.
        bar.CompleteTweens();
        if (withAnim)
            bar.ValueTo(Math.Min(value, bar.MaxValue), ForgeBtnCtrl.GaugeSeconds);
        else
            bar.Value = value;
    }

    void setCrntBar(int value, bool withAnim) => setBar(crntBar, value, withAnim);

    void setNextBar(int value, bool withAnim) => setBar(nextBar, value, withAnim);

    void setCrntBarColor(Color col) => crntBar.Color = col;

    void rebuild()
    {
        // Comes first, because the grid's selection marks and the preview below both read the
        // chosen list.
        materials.clear();
        charImg.Sprite = SprMgr.Inst.getCharSpr(crntPA.sprID);
        // IsInParty counts from 0, so position 0 reads as P 1; a negative result adds nothing.
        charSelBtn.Text = crntPA.getName() + (PlayerMgr.Inst.IsInParty(crntPA.charID) is >= 0 and int pos ? $"\nP {pos + 1}" : "");
        (limitPnl.Active, _Forge.Active) = (IsLimited, !IsLimited);

        bool upgrades = Gear.MinorIsMax;
        (doForgeBtn.interactable, doEvoBtn.interactable) = (!upgrades, upgrades);
        // previewUpgrade always animates its gauge and so needs this empty start. previewForging
        // sets its own outright when there is no material.
        doEvoBtn.setFillAmount(0, withAnim: false, null);
        // The scale follows the action and is set before the values: material value up to the
        // cost, or level up to the cap.
        crntBar.MaxValue = nextBar.MaxValue = upgrades ? UpgradeCost : Gear.maxMinorLv;
        setCrntBarColor(upgrades ? evoCol : forgeCol);
        setCrntBar(upgrades ? 0 : Gear.MinorLv, withAnim: false);
        setNextBar(upgrades ? 0 : Gear.MinorLv, withAnim: false);

        grid.setList(InvMgr.Inst.referEqpList(hideLocked: true));
        showMaterials();
    }

    void showMaterials()
    {
        instructionText.Active = !IsLimited && materials.crntMatList.Count == 0;
        // Both glows go out first. previewForging sets its own at once, previewUpgrade only when
        // its gauge has arrived.
        doForgeBtn.setGlowFx(false);
        doEvoBtn.setGlowFx(false);
        grid.updateInvBtns();
        if (IsLimited)
            eqpInfoPnl.setPnl(Gear);
        else if (Gear.MinorIsMax)
            previewUpgrade(MatTotal);
        else
            previewForging(MatTotal);
    }

    void previewUpgrade(int total)
    {
        eqpInfoPnl.setPnlIf(Gear, Gear.MajorLv + 1, 0);
        doEvoBtn.setInfoText(progress(total, UpgradeCost));
        // A total of 150 against a cost of 200 fills the gauge to 0.75 and leaves the glow off.
        doEvoBtn.setFillAmount((float)total / UpgradeCost, withAnim: true, () => doEvoBtn.setGlowFx(total >= UpgradeCost));
        setCrntBar(total, withAnim: true);
    }

    void previewForging(int total)
    {
        int forgedLv = Gear.getForgedLv(total);
        bool hasMaterial = total > 0;
        // With no material both numbers are 0, and setPnlIf describes the gear as it is.
        eqpInfoPnl.setPnlIf(Gear, 0, hasMaterial ? forgedLv : 0);
        doForgeBtn.setInfoText(progress(Gear.MinorLv + total, Gear.maxMinorLv));
        doForgeBtn.setFillAmount((float)forgedLv / Gear.maxMinorLv, withAnim: hasMaterial, null);
        doForgeBtn.setGlowFx(hasMaterial);
        setNextBar(forgedLv, withAnim: hasMaterial);
        // Compares the plain sum: level 90 plus 15 against a cap of 100 makes 105 and brings the
        // toast.
        if (Gear.MinorLv + total > Gear.maxMinorLv)
            ViewMgr.Inst.toast("UI_MatLvExceeded");
    }

    void doFlashFx()
    {
        // An earlier fade must end before the new one starts, or its OnComplete could hide the box
        // in the middle of this flash.
        flashFx.CompleteTweens();
        (flashFx.Alpha, flashFx.Active) = (1, true);
        flashFx.FadeTo(0, FlashSeconds).OnComplete(() => flashFx.Active = false);
    }
}
