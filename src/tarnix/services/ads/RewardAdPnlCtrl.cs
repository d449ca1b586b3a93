/*
 * Offers a video and pays for it. setPnl works out the money and fills the labels; the button then
 * asks AdMgr for the yellow video with payBonus as its callback, which runs only once the reward
 * is earned.
 */
namespace Tarnix;

/// <summary>The bonus box: money and red stones for watching a video.</summary>
public sealed partial class RewardAdPnlCtrl : PnlBase
{
    const int MoneyPerLayer = 1000;

    public int moneyNumAd = 15000, stoneNumAd = 1000;

    public override void setPnl()
    {
        // Grows with progress: an unlockedDngnID of 0 offers 1000, and 14 offers 15000.
        moneyNumAd = (DngnMgr.Inst.unlockedDngnID + 1) * MoneyPerLayer;
        moneyText.Text = "<sprite=24>" + DataMgr.Inst.moneyNum;
        stoneText.Text = DataMgr.Inst.getRedStoneNumStr();
        rewardText.Text = $"<sprite=24>{moneyNumAd}\n<sprite=25>{stoneNumAd}";
        base.setPnl();
    }

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(watchAndGetBtn.OnClick, () =>
        {
            IdleTimeMgr.Inst.pauseReason = PauseReason.Ad;
            AdMgr.Inst.showRewardAd(RewardAdType.Yellow, payBonus);
        });
    }

    void payBonus()
    {
        // Pays the amounts that the labels promised.
        DataMgr.Inst.addMoney(moneyNumAd, withSave: true);
        DataMgr.Inst.addFreeStone(stoneNumAd, withSave: true);
        ViewMgr.Inst.showDialog(getLang("UI_WatchVideo"), $"{getLang("UI_YouGotReward")}\n<sprite=24> +{moneyNumAd}\n<sprite=25> +{stoneNumAd}");
        AdMgr.Inst.hideRewardAdBtn();
        closePnl();
    }
}
