namespace Tarnix;

/// <summary>Spends red stones on characters. A summon is paid and saved before its show starts, so skipping or quitting changes nothing.</summary>
public sealed partial class SummonPnlCtrl : PnlBase
{
    public const int BatchSize = 10;

    /// <summary>Red stones for each summon.</summary>
    public int summonCost = 500;

    protected override void OnStart()
    {
        summonBtn.Text = $"{getLang("UI_SummonOne")}\n<sprite=25> {summonCost}";
        summon10Btn.Text = $"{getLang("UI_SummonTen")}\n<sprite=25> {BatchSize * summonCost}";
        Bind(closeBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.SUMMON));
        Bind(summonBtn.OnClick, () =>
        {
            if (payFor(1))
                summonFx.show(PlayerMgr.Inst.summonRandomChar());
        });
        Bind(summon10Btn.OnClick, () =>
        {
            if (payFor(BatchSize))
                summon10Fx.show(PlayerMgr.Inst.summon10Char());
        });
    }

    bool payFor(int summons) => DataMgr.Inst.cnsmStone(summons * summonCost, withAlart: true, withUpdate: true);
}
