namespace Tarnix;

/// <summary>The open time box: a plain claim, or a larger one after a video.</summary>
public sealed partial class IdleRewardPnlCtrl : PnlBase
{
    const int HeavyFrom = 50;

    public int greenStoneNum, greenStoneNumAd;

    /// <summary>What a video multiplies the claim by.</summary>
    public int adBonus = 2;

    public override void setPnl()
    {
        gStoneText.Text = DataMgr.Inst.getGreenStoneNumStr();
        updateIdleInfo();
        msgText.Text = getLang(greenStoneNum switch
        {
            0 => "UI_timeBox_0",
            < HeavyFrom => "UI_timeBox_1",
            < IdleTimeMgr.Capacity => "UI_timeBox_2",
            _ => "UI_timeBox_3",
        });
        getBtn.Text = formatLang("UI_GetGStoneBtn", "<sprite=26>" + greenStoneNum);
        watchAndGetBtn.Text = formatLang("UI_GetGStoneBtnVideo", "<sprite=26>" + greenStoneNumAd);
        base.setPnl();
    }

    public void updateIdleInfo()
    {
        greenStoneNum = IdleTimeMgr.Inst.getIdleGreenStone();
        greenStoneNumAd = greenStoneNum * adBonus;
        idleTimeBar.Value = greenStoneNum;
        countText.Text = $"<sprite=26>{greenStoneNum}<size=70%> / {IdleTimeMgr.Capacity}</size>";
        idleTimeText.Text = IdleTimeMgr.Inst.getRemainTimeStr();
        untilFull.Active = idleTimeText.Text != "";
    }

    protected override void OnStart()
    {
        Bind(backBtn.OnClick, closePnl);
        Bind(getBtn.OnClick, () => claim(withVideo: false));
        Bind(watchAndGetBtn.OnClick, () =>
        {
            IdleTimeMgr.Inst.pauseReason = PauseReason.Ad;
            AdMgr.Inst.showRewardAd(RewardAdType.Blue, () => claim(withVideo: true));
        });
        Bind(Observable.Interval(TimeSpan.FromSeconds(1)).Where(_ => IsActive), updateIdleInfo);
    }

    // Counted again here: a video's reward can arrive after a plain claim has emptied the box.
    void claim(bool withVideo)
    {
        updateIdleInfo();
        int num = withVideo ? greenStoneNumAd : greenStoneNum;
        if (num > 0)
        {
            DataMgr.Inst.addFreeGreenStone(num, withUpdate: true);
            IdleTimeMgr.Inst.setBaseTime();
            ViewMgr.Inst.showDialog(getLang("UI_IdleReward") + (withVideo ? " x " + adBonus : ""), $"{getLang("UI_YouGotReward")}\n<sprite=26> +{num}");
        }

        IdleTimeMgr.Inst.hideIdleRewardBtn();
        closePnl();
    }
}
