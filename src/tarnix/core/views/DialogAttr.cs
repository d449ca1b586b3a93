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

    /// <summary>
    /// What the title and the message of a dialog that waits for the town are made of, so that they show in the language of
    /// the game that shows them. Without them (a direct dialog, or one saved before they were kept) <see cref="title"/> and
    /// <see cref="msg"/> show as they are.
    /// </summary>
    public LangText? localTitle, localMsg;

    public DialogAttr()
    {
    }

    public DialogAttr(string title, string msg) => setAttr(title, msg);

    public DialogAttr(LangText title, LangText msg) => (localTitle, localMsg) = (title, msg);

    public bool HasReward => money > 0 || stone > 0 || gStone > 0;

    public string Title => localTitle?.Local() ?? title;

    public string Msg => localMsg?.Local() ?? msg;

    public void setAttr(string title, string msg) => (this.title, this.msg) = (title, msg);

    public void setReward(int money, int stone, int gStone) => (this.money, this.stone, this.gStone) = (money, stone, gStone);
}
