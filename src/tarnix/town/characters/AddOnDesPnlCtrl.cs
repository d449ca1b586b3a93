namespace Tarnix;

/// <summary>Describes a worn add-on of the selected character, and offers to take it off.</summary>
public sealed class AddOnDesPnlCtrl : PnlBase
{
    public readonly EqpInfoPnlCtrl eqpInfo = new();
    public readonly Button closeBtn = Button.Close(), removeBtn = new(getLang("UI_Remove"), Tone.Primary);
    public readonly Button backBtn = new(Icon.Close) { Sound = SfxType.Cancel };

    public AddOnDesPnlCtrl() => Add(new Popup(width: 230)
    {
        new Row { Labels.Title(getLang("UI_AddonSet")).Aligned(Anchor.Left).Grow(), backBtn },
        eqpInfo,
        new Row { closeBtn, removeBtn.Grow() },
    });

    public void setPnl(EqpAttr ea)
    {
        PlayerMgr.Inst.crntAddOn = ea;
        eqpInfo.setPnl(ea);
        setPnl();
    }

    public override void initPnl()
    {
        PlayerMgr.Inst.crntAddOn = null;
        base.initPnl();
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, closePnl);
        Bind(backBtn.OnClick, closePnl);
        Bind(removeBtn.OnClick, () =>
        {
            PlayerMgr.Inst.removeCrntAddOnFromCrntPlayer();
            closePnl();
        });
    }
}
