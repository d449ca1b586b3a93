namespace Tarnix;

/// <summary>A machine that takes money and drops one random add-on, always with an affix.</summary>
public sealed partial class VendingPnlCtrl : PnlBase
{
    // Once the game is cleared, every machine works, at one price and with the top two ranks.
    const int ClearedCost = 30000, ClearedLowestRank = 9, ClearedRankLimit = 11;
    const float NoAffixChance = 0.5f;

    static readonly int[] WorkingLevels = [2, 4, 7];
    static readonly float[] SuffixWeights = [1024, 64, 32, 16, 8, 4, 2];

    public List<EqpDB> eqpDatas = [];
    public int vendingCost;

    /// <summary>One above the highest rank that the machine drops.</summary>
    public int vendingRank;

    Tween? getSeq;

    public void showPnl(int lv)
    {
        bool isCleared = SaveMgr.Inst.IsGameCleared;
        if (!isCleared && !WorkingLevels.Contains(lv))
        {
            ViewMgr.Inst.toast("UI_VendNotWorking");
            return;
        }

        eqpDatas = DBMgr.Inst.getVendorEqp(lv);
        if (eqpDatas.Count == 0 || DBMgr.Inst.getShop($"{MenuType.VEND}{lv}") is not { } record)
        {
            ViewMgr.Inst.toast("UI_NoVideoAd");
            return;
        }

        (vendingCost, vendingRank) = isCleared ? (ClearedCost, ClearedRankLimit) : (record.param1, lv + 1);
        vendCostText.Text = "<sprite=24> " + vendingCost;
        suffleAddon();
        resetDisplay();
        backdrop.ShowCurrentArea();
        setPnl();
    }

    public void hidePnl()
    {
        getSeq?.Complete();
        Active = false;
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, hidePnl);
        Bind(getBtn.OnClick, () =>
        {
            if (InvMgr.Inst.canAddToInv(withAlart: true) && DataMgr.Inst.cnsmMoney(vendingCost, withAlart: true, withUpdate: true))
                getAddon();
        });
    }

    void suffleAddon()
    {
        foreach (var image in window.addons)
        {
            var row = Rand.Pick(eqpDatas);
            image.Sprite = SprMgr.Inst.getEqpSpr(UtilityMgr.StrToEnum<EqpType>(row.tag), row.sprID);
        }
    }

    void resetDisplay()
    {
        moneyText.Text = "<sprite=24> " + DataMgr.Inst.moneyNum;
        window.EmptyTray();
        describe(null);
    }

    void describe(EqpAttr? ea)
    {
        eqpInfo.setPnl(ea);
        (eqpInfo.Active, notice.Active) = (ea != null, ea == null);
    }

    // The add-on is the player's as soon as it is paid for; only the display takes its time.
    void getAddon()
    {
        getSeq?.Complete();
        var ea = roll();
        InvMgr.Inst.addEqpToInv(ea, withSave: true);

        resetDisplay();
        getBtn.isInteractable = false;
        getSeq = window.Drop(SprMgr.Inst.getEqpSpr(ea)).OnComplete(() =>
        {
            getBtn.isInteractable = true;
            describe(ea);

            // Describing an add-on counts as having seen it, but the inventory should still point this one out.
            ea.isNew = true;
        });
    }

    EqpAttr roll()
    {
        int rank = Rand.Range(1, vendingRank);
        if (SaveMgr.Inst.IsGameCleared)
            rank = Rand.Range(ClearedLowestRank, vendingRank);
        var ea = new EqpAttr { isNew = true };
        ea.setAttr(Rand.Pick(eqpDatas).Key, rank);

        int rarePrefixID = Rand.Value < NoAffixChance ? -1 : Rand.Range(0, EqpAttr.RarePrefixCount);
        var suffix = Rand.Value < NoAffixChance ? SuffixType.None : (SuffixType)UtilityMgr.GetWeightedIndex(SuffixWeights, 1);
        bool hasAffix = rarePrefixID != -1 || suffix != SuffixType.None;
        var prefix = hasAffix && Rand.Value < NoAffixChance ? PrefixType.None : UtilityMgr.GetRandomEnum<PrefixType>(1);
        ea.createFixedMod(rarePrefixID, prefix, suffix);
        return ea;
    }
}
