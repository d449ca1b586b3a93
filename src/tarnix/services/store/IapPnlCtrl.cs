namespace Tarnix;

/// <summary>The stone store. It is faded out rather than deactivated, so that it hears of a purchase that ends while it is closed.</summary>
public sealed partial class IapPnlCtrl : PnlBase
{
    public bool IsShown => _cg.Interactable;

    public override void initPnl() => Hide();

    public override void setPnl()
    {
        updateGreenStoneText();
        Show();
    }

    public void Show() => (_cg.Alpha, _cg.Interactable, _cg.IgnoresPointer) = (1, true, false);

    public void Hide() => (_cg.Alpha, _cg.Interactable, _cg.IgnoresPointer) = (0, false, true);

    public void updateGreenStoneText() => (stoneText.Text, gStoneText.Text) = (DataMgr.Inst.getRedStoneNumStr(), DataMgr.Inst.getGreenStoneNumStr());

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(purchaser.OnInit, () => loadingPnl.Active = false);
        Bind(purchaser.OnPurchased, () =>
        {
            loadingPnl.Active = false;
            setPnl();
        });
        this.BindEach(rows.Select(row => row.buyBtn), index =>
        {
            loadingPnl.Active = true;
            IdleTimeMgr.Inst.pauseReason = PauseReason.IAP;
            purchaser.BuyProduct(index);
        });
    }
}
