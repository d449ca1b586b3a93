/*
 * Runs the forge screen, from turning to a character to spending the chosen add-ons. setPnl reads
 * the party, sorts the inventory and calls updatePnl, which takes PlayerMgr's current player into
 * crntPA and rebuilds the view. Picks change materials, whose OnChange leads to showMaterials. A
 * forge or an upgrade that succeeds ends in finishWork, which spends, saves and redraws.
 */
namespace Tarnix;

/// <summary>Spends add-ons on a character's main gear: on its forge level up to the cap, and then on its next version.</summary>
public sealed partial class SGForgePnlCtrl : PnlBase
{
    /// <summary>The level of the facility that was opened last.</summary>
    public int shopLv = 1;
    public bool isDescending = true;

    /// <summary>The place in <see cref="crntPartyList"/> that the arrows have reached.</summary>
    public int crntIndex;
    public List<int> crntPartyList = [];

    // The picker changes PlayerMgr.crntPlayer as it highlights, confirmed or not, so the forge keeps its own.
    PlayerAttr crntPA = new();

    /// <summary>The highest gear version that this facility works on.</summary>
    public int supportVer => shopLv + 1;

    MainEqpAttr Gear => crntPA.replicaGear;
    /// <summary>
    /// With shopLv at 1, supportVer is 2: gear of version 2 can still be worked on, gear of version
    /// 3 cannot.
    /// </summary>
    bool IsLimited => Gear.MajorLv > supportVer || Gear.GearIsMax;
    /// <summary>
    /// Indexed by the present version, so this is the price of leaving it for the next.
    /// </summary>
    int UpgradeCost => PlayerMgr.upgradeCost[Gear.MajorLv];
    int MatTotal => materials.crntMatList.Sum(ea => ea.getMatVal());

    public override void setPnl() => setPnl(shopLv);

    public void setPnl(int shopLv)
    {
        (this.shopLv, crntPartyList) = (shopLv, PlayerMgr.Inst.getPartyCharIDList());
        if (!PlayerMgr.Inst.checkParty())
            return;
        // The party may have shrunk since the last visit: index 2 with two members left goes back
        // to 0.
        if (crntIndex >= crntPartyList.Count)
            crntIndex = 0;
        supportVerText.Text = $"Support ver {supportVer}<size=90%>.xx";
        PlayerMgr.Inst.setCrntPlayer(crntPartyList[crntIndex]);
        // Must precede updatePnl, whose rebuild fetches the list for the grid.
        sortInventory();
        updatePnl();
        base.setPnl();
    }

    /// <summary>Turns to <see cref="PlayerMgr.crntPlayer"/>, with no materials chosen.</summary>
    public void updatePnl()
    {
        // Without a current player the forge keeps the character it has.
        crntPA = PlayerMgr.Inst.crntPlayer ?? crntPA;
        rebuild();
    }

    public override void initPnl()
    {
        PlayerMgr.Inst.initCrntPlayer();
        materials.clear();
        base.initPnl();
    }

    public void changeCrntPlayer(int num)
    {
        // Adding the count keeps a step back from going negative: with three members, index 0 and
        // -1 give (0 - 1 + 3) % 3 = 2. The list must not be empty, as the remainder by 0 throws.
        crntIndex = (crntIndex + num + crntPartyList.Count) % crntPartyList.Count;
        setPnl();
    }

    public void resetInspector()
    {
        materials.resetInspector();
        grid.resetInspector();
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.SGFORGE));
        Bind(charLBtn.OnClick, () => changeCrntPlayer(-1));
        Bind(charRBtn.OnClick, () => changeCrntPlayer(1));
        Bind(materials.OnChange, showMaterials);
        Bind(grid.OnPick, pick);
        Bind(sortBtn.OnClick, flipSort);
        Bind(autoSelectBtn.OnClick, autoSelect);
        bindForShownCharacter(charSelBtn, () => PlayerMgr.Inst.charSelPnl.setPnl(CharSelMode.SGForge));
        bindForShownCharacter(doForgeBtn, forge);
        bindForShownCharacter(doEvoBtn, upgrade);
    }

    void bindForShownCharacter(BtnBase btn, Action handler) => Bind(btn.OnClick, () =>
    {
        // The handlers work through PlayerMgr's current player, so the shown character is put back
        // there before they run.
        PlayerMgr.Inst.setCrntPlayer(crntPA);
        handler();
    });

    void sortInventory()
    {
        var order = isDescending ? SortType.RankDescend : SortType.Rank;
        InvMgr.Inst.sortEqpList(order);
        sortBtn.setBtn(order);
    }

    void flipSort()
    {
        isDescending = !isDescending;
        sortInventory();
        // Also drops the chosen materials, since rebuild clears the picker.
        rebuild();
    }

    void pick(EqpAttr ea)
    {
        ea.isNew = false;
        // The toggle reaches the preview through OnChange. For a limited gear nothing is chosen,
        // and the toast appears only if checkSupport returns true.
        if (!IsLimited)
            materials.toggle(ea);
        else if (PlayerMgr.checkSupport(crntPA, supportVer))
            ViewMgr.Inst.toast("Forge_NoMoreForge");
    }

    void autoSelect()
    {
        if (!PlayerMgr.checkSupport(crntPA, supportVer))
            return;
        // An upgrade asks for its full cost, forging only for the missing levels: 40 for a gear at
        // 60 of 100.
        materials.setList(InvMgr.Inst.autoSelect(Gear.MinorIsMax ? UpgradeCost : Gear.maxMinorLv - Gear.MinorLv, canExceed: true));
        showMaterials();
    }

    void forge()
    {
        // Passes the level to reach, not the amount to add. MatTotal must be read here, before
        // finishWork spends the materials.
        if (PlayerMgr.Inst.forgeCrntPlayerSgMinor(supportVer, Gear.getForgedLv(MatTotal)))
            finishWork();
    }

    void upgrade()
    {
        if (MatTotal < UpgradeCost)
        {
            ViewMgr.Inst.toast("UI_NotEnoughMatLv");
            return;
        }

        // A refusal leaves the materials unspent.
        if (!PlayerMgr.Inst.forgeCrntPlayerSgMajor(supportVer))
            return;
        finishWork();
        // Read after the upgrade: with MajorLv at 2 the notice names 2, while the bonus is asked
        // for with 1.
        string bonus = PlayerMgr.Inst.getSlotBonusStr(crntPA, Gear.MajorLv - 1, isPlane: true);
        ViewMgr.Inst.showDialog("Notice", $"{formatLang("UI_SlotUnlocked", Gear.MajorLv)}\n{bonus}");
    }

    /// <summary>
    /// Call it only after the work has succeeded. The spending and the new stats come before the
    /// save, so that the save follows both, and rebuild then redraws from the result.
    /// </summary>
    void finishWork()
    {
        materials.spend();
        crntPA.updateEqpStats();
        SaveMgr.Inst.saveLists(withLog: true);
        rebuild();
        doFlashFx();
        AudioMgr.Inst.requestSfx(SfxType.StrikeDamage, withThrottle: true);
    }
}
