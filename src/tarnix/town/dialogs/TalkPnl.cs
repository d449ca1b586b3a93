using System.Text.RegularExpressions;

namespace Tarnix;

/// <summary>A screen on which the Navigator speaks, one typed page at a time.</summary>
public abstract partial class TalkPnl : PnlBase
{
    const float SecondsPerLetter = 0.02f;

    public readonly Label nameText = Labels.Heading(getLang("UI_Navigator")).Tinted(Theme.Gold);
    public readonly Label msgText = Labels.Paragraph().Aligned(Anchor.TopLeft).With(label => label.FontSize = 9);
    public List<string> msgList = [];
    public int msgIndex;

    public virtual void showMsg()
    {
        msgText.CompleteTweens();
        string page = msgList.ElementAtOrDefault(msgIndex) ?? "";
        msgText.TypeOut(page, Tag().Replace(page, "").Length * SecondsPerLetter);
    }

    protected void startTalk(List<string> pages)
    {
        (msgList, msgIndex) = ([.. pages], 0);
        showMsg();
        setPnl();
    }

    /// <summary>Shows the next page. False when there is none.</summary>
    protected bool turnPage()
    {
        if (msgIndex + 1 >= msgList.Count)
            return false;
        msgIndex++;
        showMsg();
        return true;
    }

    /// <param name="aside">Sits across from the speaker's name.</param>
    protected Card SpeechBox(Node aside) => new Card
    {
        new Column { new Row { nameText.Grow(), aside }, new Rule(), msgText.Grow() },
    }.With(card => card.Border = Theme.Accent).Pad((8, 6)).Tall(84);

    [GeneratedRegex("<[^>]*?>")]
    private static partial Regex Tag();
}
