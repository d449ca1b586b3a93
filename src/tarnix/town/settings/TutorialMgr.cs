namespace Tarnix;

/// <summary>Points the player to a feature that has just opened.</summary>
public sealed class TutorialMgr : SingletonBase<TutorialMgr>
{
    const int GearTutorial = 0;

    public required TutorialPnlCtrl tutorialPnl;
    public required FooterBtnCtrl replicaGearBtn;

    public void showTutorial(int tutoID)
    {
        if (tutoID == GearTutorial)
            StartRoutine(tuto_replicaGear());
    }

    public IEnumerable<Wait> tuto_replicaGear()
    {
        tutorialPnl.showPnl();
        tutorialPnl.setCutOut(replicaGearBtn);
        tutorialPnl.setFinger(replicaGearBtn, 140);

        // A locked button would leave the player no way out.
        yield return Wait.Until(() => PlayerMgr.Inst.charEditPnl.IsActive || replicaGearBtn.isLocked);
        tutorialPnl.hidePnl();
    }
}
