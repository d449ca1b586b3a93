/*
 * Connects the buttons of the settings popup to the credits, the links and fast mode. BattleMgr
 * owns the fast mode flag, and the switch is painted from it on opening and after each click.
 */
namespace Tarnix;

/// <summary>Fast mode, the credits and the links. The volume sliders are shown here and run by <see cref="AudioMgr"/>.</summary>
public sealed partial class SettingsPnlCtrl : PnlBase
{
    public Color offColor = Color.FromBytes(34, 34, 34), onColor = Color.FromBytes(0, 136, 190);

    public override void setPnl()
    {
        updateFastModeBtn();
        base.setPnl();
    }

    public void updateFastModeBtn() =>
        (onImg.Fill, knob.Anchor) = BattleMgr.Inst.fastModeFlag ? (onColor, Anchor.Right) : (offColor, Anchor.Left);

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(creditsBtn.OnClick, creditsPnl.setPnl);
        Bind(reviewBtn.OnClick, GameMgr.Inst.jumpToReviewAndroid);
        Bind(otherAppsBtn.OnClick, GameMgr.Inst.jumpToOtherAppPage);
        Bind(fastModeBtn.OnClick, () =>
        {
            // The switch is then repainted from the flag itself, not from the value sent here.
            BattleMgr.Inst.setFastMode(!BattleMgr.Inst.fastModeFlag, withSave: true);
            updateFastModeBtn();
        });
    }
}
