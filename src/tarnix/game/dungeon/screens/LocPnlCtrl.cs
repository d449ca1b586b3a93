/*
 * Shows the selected layer and lets the player change it by arrow, neighbouring picture or drag.
 * Each change goes through changeLoc, which asks the dungeon manager to move, slides the strip and
 * redraws the texts, pictures and buttons from the manager's state. The screen keeps no layer of
 * its own. Clicks save the new layer at once, a drag only when it ends.
 */
namespace Tarnix;

/// <summary>The town's main screen: choose a layer, set out, or visit one of its facilities.</summary>
public sealed partial class LocPnlCtrl : PnlBase
{
    const float NudgeDistance = 32;

    /// <summary>How far the strip is dragged for one layer.</summary>
    public float scrollUnit = 40;

    /// <summary>
    /// The steps already applied in the current drag, negative towards earlier layers.
    /// </summary>
    int editIndex;
    Tween? locImgTwn;

    static DngnMgr Dngn => DngnMgr.Inst;

    public void updateLoc()
    {
        int crnt = Dngn.crntDngnID, unlocked = Dngn.unlockedDngnID;
        for (int k = 0; k < locImg.Count; k++)
        {
            // The middle picture, k = 1, is the selected layer. On layer 0 the left one would be
            // layer -1, and past the last layer the right one has no record either, so both get
            // the empty sprite.
            int layer = crnt - 1 + k;
            locImg[k].Sprite = layer is >= 0 and < DngnMgr.dngnCount ? SprMgr.Inst.getLocIconSpr(DngnMgr.Layer(layer).iconSprID) : SprMgr.Inst.emptySpr;
        }

        var record = DngnMgr.Layer(crnt);
        layerText.Text = "Layer " + (crnt + 1);
        locNameText.Text = record.name.Local();
        locDesText.Text = $"{record.des.Local()}\n<#ffd166>{getLang("UI_Difficulty")} : {record.getDifficulty()}";
        setMenuBtns([.. record.menu, .. SaveMgr.Inst.IsGameCleared ? record.menuEnd : []]);

        bool canJump = unlocked >= DngnMgr.QUICK_LOC_UNLOCK;
        // The next layer is locked when the selected one is the furthest unlocked. After the last
        // layer there is nothing to lock.
        lockImg.Active = crnt == unlocked && crnt != DngnMgr.LastLayer;
        LBtn.Active = prevLocBtn.Active = crnt > 0;
        RBtn.Active = nextLocBtn.Active = crnt < unlocked;
        LLBtn.Active = LBtn.Active && canJump;
        RRBtn.Active = RBtn.Active && canJump;
        skipBtn.Active = unlocked >= DngnMgr.BATTLE_SIM_UNLOCK;
        hardBtn.Active = unlocked >= DngnMgr.HARD_MODE_UNLOCK;
        (hardBtn.Tone, hardBtn.Icon) = Dngn.hardFlag[crnt] == 0 ? (Tone.Danger, Icon.Boss) : (Tone.Normal, Icon.Check);
    }

    public void changeLoc(int num, bool withSave)
    {
        // A slide still under way is finished first, so that two animations never move the row at
        // once.
        locImgTwn?.Complete();
        // The row slides only when the full move was possible. Jumps of 42 always overshoot and
        // get clamped, so they redraw without sliding.
        if (Dngn.setLoc(Dngn.crntDngnID + num, withSave))
        {
            LocImgContainer.Offset = new Vector2(num < 0 ? -NudgeDistance : NudgeDistance, 0);
            locImgTwn = LocImgContainer.MoveTo(Vector2.Zero, 0.1f);
        }

        newText.Active = false;
        updateLoc();
    }

    /// <summary>Summoning comes first everywhere; then one button for each row, such as "SGFORGE_2".</summary>
    public void setMenuBtns(List<string> rows)
    {
        // Up to 4 entries share one row with at least 3 columns, and more are split over two: 5 or
        // 6 entries give 3 columns, 7 or 8 give 4.
        List<(MenuType Type, int Lv)> entries = [(MenuType.SUMMON, 0), .. rows.Select(UtilityMgr.ParsePair<MenuType>)];

        // The buttons fill the same room however many there are, so that nothing above them moves from layer to layer.
        menuBtnParent.Columns = entries.Count <= MenuBtnCount / 2 ? Math.Max(3, entries.Count) : (Math.Min(entries.Count, MenuBtnCount) + 1) / 2;
        // Entries past the eighth find no button and are not shown.
        for (int i = 0; i < menuBtns.Count; i++)
        {
            if (i < entries.Count)
                menuBtns[i].setBtn(entries[i].Type, entries[i].Lv);
            else
                menuBtns[i].initBtn();
        }
    }

    public void setNewFlag() => newText.Active = true;

    public void resetInspector() => UtilityMgr.SetAllChildToList(menuBtnParent, menuBtns);

    protected override void OnStart()
    {
        Bind(LBtn.OnClick.Merge(prevLocBtn.OnClick), () => changeLoc(-1, withSave: true));
        Bind(RBtn.OnClick.Merge(nextLocBtn.OnClick), () => changeLoc(1, withSave: true));
        Bind(LLBtn.OnClick, () => changeLoc(-DngnMgr.dngnCount, withSave: true));
        Bind(RRBtn.OnClick, () => changeLoc(DngnMgr.dngnCount, withSave: true));
        Bind(LocImgContainerImg.OnDragBegin, _ => editIndex = 0);
        Bind(LocImgContainerImg.OnDragMove, dragTo);
        // Steps during the drag are not saved, so a long drag writes the layer once.
        Bind(LocImgContainerImg.OnDragEnd, _ => SaveMgr.Inst.saveData(SaveKey.CrntLoc, Dngn.crntDngnID));
        Bind(skipBtn.OnClick, () => Dngn.skipPnl.setPnl());
        Bind(hardBtn.OnClick, () => Dngn.startDngn(isHardMode: true));
        Bind(dngnEnterBtn.OnClick, () => Dngn.startDngn(isHardMode: false));
        // Type and level are read at the click, since setMenuBtns changes them with the layer.
        this.BindEach(menuBtns, i => PlayerMgr.Inst.showMenuPnl(menuBtns[i].menuType, menuBtns[i].menuLv));
        updateLoc();
    }

    void dragTo(PointerEvent pointer)
    {
        // Dragging left gives positive steps, towards later layers. A pull of 90 at 40 for each
        // layer is 2.25, so 2 steps; if 1 was already applied, changeLoc gets 1.
        int steps = Rounding.Nearest((pointer.PressPosition.X - pointer.Position.X) / scrollUnit);
        if (steps != editIndex)
            changeLoc(steps - editIndex, withSave: false);
        // Follows the pointer even when setLoc clamped the move, so after overshooting the end the
        // first step back already changes the layer.
        editIndex = steps;
    }
}
