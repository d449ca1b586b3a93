namespace Tarnix;

/// <summary>Gear edit, where characters are given their add-ons. The selection itself is kept by <see cref="PlayerMgr"/>.</summary>
public sealed partial class CharEditPnlCtrl : PnlBase
{
    /// <summary>The tint of a character not yet owned.</summary>
    public static readonly Color disabledColor = Color.Black;

    public List<PlayerAttr> crntParty = [], sortedPlayerList = [];
    public CharSelMode mode;

    static PlayerMgr Players => PlayerMgr.Inst;

    public void setPnl(int mode)
    {
        (this.mode, crntParty, sortedPlayerList) = ((CharSelMode)mode, Players.getPartyList(), Players.playerList);
        partySelBtns.ForEach(btn => btn.initBtn());
        Players.crntAddOnSlot = 0;

        // The box lies over the roster, from which a character has to be picked first.
        hideAddOnEditPnl();
        updatePnl();
        setPnl();
    }

    public override void initPnl()
    {
        Players.initCrntPlayer();
        base.initPnl();
    }

    public void updatePnl()
    {
        updateCharPortraitAndStats();
        updatePartySelBtns();
        updateCharSelBtns();
        updateSGInfoAndAddOnSlot();
        updateAddOnInfo();
        updateSlotBonus();
    }

    public void updateCharPortraitAndStats() => sheet.updateCharPortraitAndStats();

    public void updatePartySelBtns()
    {
        foreach (var pa in crntParty)
            partySelBtns[pa.pos].setBtn(pa, Players.CharIsUnlocked(pa.charID), pa == Players.crntPlayer);
    }

    public void updateCharSelBtns() => charSelBtnContainer.show(sortedPlayerList, Players.crntPlayer);

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, close);
        Bind(charInfoBtn.OnClick, Players.showCharInfoPnl);
        Bind(statsHelpBtn.OnClick, Players.showStatsHelpPnl);
        foreach (var btn in partySelBtns.Concat(charSelBtns))
            Bind(btn.OnClick, () => choose(btn.crntPA));
        bindSlotBtns();
    }

    static void close() => Players.hideMenuPnl(MenuType.CHAREDIT);

    void choose(PlayerAttr? pa)
    {
        if (pa == null || !Players.CharIsUnlocked(pa.charID))
            return;
        if (pa != Players.crntPlayer)
        {
            Players.crntPlayer = pa;
            updatePnl();
        }
        else if (mode != CharSelMode.None)
        {
            // Closing clears the selection, so it has to come before the forge is given its character.
            close();
            Players.handOver(pa, mode);
        }
    }
}
