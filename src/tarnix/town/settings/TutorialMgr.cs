namespace Tarnix;

public sealed class TutorialMgr : SingletonBase<TutorialMgr>
{
    public void showTutorial(int tutoID) { }
}
