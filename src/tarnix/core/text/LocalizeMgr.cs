/*
 * Looks up each fixed text once, in OnStart, and writes it into a label that was handed in at
 * creation. The language must therefore be settled before OnStart runs, as a later change does not
 * reach these labels from here.
 */
namespace Tarnix;

/// <summary>Fills the main scene's fixed headings and instructions.</summary>
public sealed class LocalizeMgr : SingletonBase<LocalizeMgr>
{
    /// <summary>
    /// Being required, each label must be set where the object is created, so OnStart can write to
    /// them without null checks.
    /// </summary>
    public required Label locPnlTitleText, partyPnlInstText, sgForgePnlInstText, charEditPnlInstText, summonPnlInstText;
    public required Label shopPnlInstText, mergePnlInstText, invPnlInstText, charSelPnlInstText, addonSetText, gateText;

    protected override void OnStart()
    {
        locPnlTitleText.Text = getLang("UI_locPnlTitle");
        partyPnlInstText.Text = getLang("UI_partyPnlInst");
        sgForgePnlInstText.Text = getLang("UI_sgForgePnlInst");
        charEditPnlInstText.Text = getLang("UI_charEditPnlInst");
        summonPnlInstText.Text = getLang("UI_summonPnlInst");
        shopPnlInstText.Text = getLang("UI_shopPnlInst");
        mergePnlInstText.Text = getLang("UI_mergePnlInst");
        invPnlInstText.Text = getLang("UI_invPnlInst");
        charSelPnlInstText.Text = getLang("UI_charSelPnlInst");
        addonSetText.Text = getLang("UI_AddonSet");
        gateText.Text = getLang("UI_Gate");
    }
}
