namespace Tarnix;

/// <summary>One town dialog, with the reward that showing it pays and the event that closing it starts.</summary>
public sealed record DialogAttr
{
    public const int ReviewEvent = 10, TutorialEvent = 20, EndingEvent = 99, ThanksEvent = 100;

    public string title = "";
    public string msg = "";
    public int money;
    public int stone;
    public int gStone;
    public bool isNewLayer;
    public int eventID;

    /// <summary>The entry only carries its event, and shows no dialog.</summary>
    public bool isNotDialog;

    public DialogAttr()
    {
    }

    public DialogAttr(string title, string msg) => setAttr(title, msg);

    public bool HasReward => money > 0 || stone > 0 || gStone > 0;

    public void setAttr(string title, string msg) => (this.title, this.msg) = (title, msg);

    public void setReward(int money, int stone, int gStone) => (this.money, this.stone, this.gStone) = (money, stone, gStone);
}
