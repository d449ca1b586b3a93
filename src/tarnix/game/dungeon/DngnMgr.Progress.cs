/*
 * Turns a battle's outcome into saved progress and queued town dialogs. endDngn sets the result
 * type, then takes one of two paths: a ladder win goes to unlockNextStage, a layer win to
 * unlockNextLoc and the hard-mode flag, and a loss changes no progress. Both unlock paths act only
 * when the newest layer or stage was beaten, so replaying an older one grants nothing.
 */
using static Tarnix.LangText;

namespace Tarnix;

// What a won run unlocks, and the dialogs that announce it in town.
public sealed partial class DngnMgr
{
    /// <summary>Books the outcome of a boss battle, or of a lost ladder battle.</summary>
    public void endDngn(bool win)
    {
        resultType = isArena ? (win ? ResultType.ArenaWin : ResultType.ArenaLose) : (win ? ResultType.Win : ResultType.Lose);
        if (resultType == ResultType.ArenaWin)
            unlockNextStage();
        // Ladder results and losses stop here; the rest concerns layers.
        if (resultType != ResultType.Win)
            return;

        unlockNextLoc();
        if (isHardMode)
        {
            hardFlag[crntDngnID] = 1;
            SaveMgr.Inst.saveData(SaveKey.HardFlag, hardFlag);
        }

        // Runs after the unlock and the hard flag, so the panel is updated with both already in
        // place.
        locPnl.updateLoc();
    }

    /// <summary>Unlocks the layer after the selected one, if that is the newest.</summary>
    public void unlockNextLoc()
    {
        if (crntDngnID != unlockedDngnID)
            return;
        // There is no further layer to open, so the counter stays put and the game counts as
        // cleared.
        if (unlockedDngnID == LastLayer)
        {
            clearGame();
            return;
        }

        // The increment comes first, so the saved value, the rewards and the checks below all use
        // the new layer: opening layer 3 brings 3000 money.
        SaveMgr.Inst.saveData(SaveKey.UnlockedLoc, ++unlockedDngnID);
        townDialog.Enqueue(new DialogAttr(Plain("New Layer"), opened(LayerName(unlockedDngnID))) { money = 1000 * unlockedDngnID, stone = 500, isNewLayer = true });
        ViewMgr.Inst.footerPnl.setFooterBtns();

        if (unlockedDngnID == FooterPnlCtrl.UNLOCK_INVENTORY - 1)
            townDialog.Enqueue(newFeature("UI_MenuUnlocked", Plain("Inventory")));
        if (unlockedDngnID == FooterPnlCtrl.UNLOCK_CHAREDIT - 1)
            townDialog.Enqueue(newFeature("UI_MenuUnlocked", Plain("Replica Gear")) with { eventID = DialogAttr.TutorialEvent });
        if (unlockedDngnID == BATTLE_SIM_UNLOCK)
            townDialog.Enqueue(newFeature("UI_FeatureUnlocked", Key("UI_SkipBattle")) with { gStone = 300 });
        if (unlockedDngnID == HARD_MODE_UNLOCK)
            townDialog.Enqueue(newFeature("UI_FeatureUnlocked", Key("UI_HardMode")));
        if (unlockedDngnID == ASK_FOR_REVIEW)
            townDialog.Enqueue(new DialogAttr { isNotDialog = true, eventID = DialogAttr.ReviewEvent });
    }

    static LangText large(LangText name) => Plain("<size=120%>{0}</size>", name);

    static LangText opened(LangText name) => Plain("{0}\n{1}", large(name), Key("UI_IsUnlocked"));

    static DialogAttr newFeature(string messageKey, LangText name) => new(Key("UI_NewFeature"), Key(messageKey, large(name)));

    void clearGame()
    {
        // The last layer stays the newest, so each later win there arrives here again; the ending
        // is queued only once.
        if (SaveMgr.Inst.IsGameCleared)
            return;

        // The dialog is saved first: were the game cut off between the two, the ending would play twice rather than never.
        townDialog.Enqueue(new DialogAttr(Plain("Congratulations!"), Key("UI_DefeatDoorGuard")) { eventID = DialogAttr.EndingEvent });
        SaveMgr.Inst.saveGameClearFlag();
    }

    void unlockNextStage()
    {
        var ladder = CrntLadder;
        // Stage IDs count from 0, so the newest stage's ID equals the number already cleared.
        if (ladder.LoadClearedCount() != crntArenaStageID)
            return;

        int cleared = crntArenaStageID + 1;
        SaveMgr.Inst.saveData(ladder.ProgressKey, cleared);
        // With 4 stages cleared, winning stage ID 4 saves 5 and announces stage 6, or the conquest
        // if the ladder has just 5.
        townDialog.Enqueue(cleared == ladder.StageCount
            ? new DialogAttr(Plain("Complete!"), Key("UI_Conqure" + ladder.Name)) { gStone = 1000, eventID = ladder.ConquestEvent }
            : new DialogAttr(Plain(ladder.NextStageTitle), opened(Plain("{0}" + (cleared + 1), Key("UI_" + ladder.Name)))) { gStone = 500 });
    }
}
