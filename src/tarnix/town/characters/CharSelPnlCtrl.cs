/*
 * Opens with the current character highlighted and leads from a click to PlayerMgr.handOver. The
 * highlight is an index into sortedPlayerList, and choose keeps PlayerMgr.crntPlayer in step with
 * it. The mode set on opening decides whether characters can be picked at all, what the confirm
 * button says and who receives the character.
 */
namespace Tarnix;

/// <summary>Who a chosen character is handed to.</summary>
public enum CharSelMode { None, Party, SGForge }

/// <summary>Picks a character for a party position or for the forge: one click highlights, a second confirms.</summary>
public sealed partial class CharSelPnlCtrl : PnlBase
{
    /// <summary>The highlighted button, or -1.</summary>
    public int crntSelBtnIndex = -1;
    public List<PlayerAttr> sortedPlayerList = [];
    public CharSelMode mode;

    static PlayerMgr Players => PlayerMgr.Inst;

    /// <summary>
    /// Null for index -1 or one past the end, so callers need only a null check.
    /// </summary>
    PlayerAttr? Highlighted => sortedPlayerList.ElementAtOrDefault(crntSelBtnIndex);

    public override void setPnl() => setPnl(mode);

    public void setPnl(CharSelMode mode)
    {
        (this.mode, sortedPlayerList) = (mode, Players.playerList);
        // Gives -1 when nobody is selected or the character is not in the list, which leaves the
        // roster without a highlight.
        crntSelBtnIndex = sortedPlayerList.FindIndex(pa => pa.charID == Players.crntPlayer?.charID);
        updatePnl();
        base.setPnl();
    }

    public override void initPnl()
    {
        crntSelBtnIndex = -1;
        base.initPnl();
    }

    public void updatePnl()
    {
        updateCharPortraitAndStats();
        updateCharSelBtns();
        updateSGInfo();
        updateConfirmBtn();
    }

    public void updateCharPortraitAndStats() => sheet.updateCharPortraitAndStats();

    public void updateCharSelBtns() => charSelBtnContainer.show(sortedPlayerList, Highlighted);

    public void updateSGInfo() => sheet.updateSGInfo();

    public void resetCharSelBtns() => UtilityMgr.SetAllChildToList(charSelBtnContainer, charSelBtns);

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, closePnl);
        Bind(confirmBtn.OnClick, confirm);
        Bind(statsHelpBtn.OnClick, Players.showStatsHelpPnl);
        this.BindEach(charSelBtns, choose);
    }

    void choose(int index)
    {
        // Without a mode the roster is for viewing only, and a locked character cannot be
        // highlighted in any mode.
        if (mode == CharSelMode.None || !Players.CharIsUnlocked(sortedPlayerList[index].charID))
            return;
        if (index == crntSelBtnIndex)
        {
            confirm();
            return;
        }

        (crntSelBtnIndex, Players.crntPlayer) = (index, sortedPlayerList[index]);
        // Index and crntPlayer must both be set by now: the sheet reads crntPlayer, while the
        // roster and the confirm button read the index.
        updatePnl();
    }

    void confirm()
    {
        if (Highlighted is not { } pa)
            return;
        if (mode == CharSelMode.SGForge)
            Log.Info("Mode:SGForge");
        // The character is already held in pa, so handOver still has it if closing resets the
        // index.
        closePnl();
        Players.handOver(pa, mode);
    }

    // Confirming the member who already holds the position takes them out, which the button has to say.
    void updateConfirmBtn()
    {
        // With crntPos at 2, a highlighted member at position 2 would leave, while one at position
        // 0 gets the join text.
        bool leaves = mode == CharSelMode.Party && Highlighted is { } pa && Players.IsInParty(pa.charID) == Players.partyPnl.crntPos;
        confirmBtn.Text = getLang(leaves ? "UI_LeaveParty" : mode == CharSelMode.Party ? "UI_JoinParty" : "UI_ChooseDelver");
        confirmBtn.Tone = leaves ? Tone.Danger : Tone.Primary;
        confirmBtn.isInteractable = mode != CharSelMode.None && Highlighted != null;
    }
}
