/*
 * Builds the controls of the Navigator's talk and stacks them in the constructor, with the speech
 * box and speechBtn in one node. OnStart merges the clicks of speechBtn with those of talkBtn, so
 * both turn the page.
 */
namespace Tarnix;

public sealed partial class NaviPnlCtrl
{
    /// <summary>
    /// Fixes how many dots are built; updatePageDots shows one for each page, so a talk of three
    /// pages leaves two hidden.
    /// </summary>
    const int MostPages = 5;

    public readonly Button talkBtn = new(getLang("UI_NextPage"), Tone.Primary), backBtn = Button.Close();
    public readonly ScreenButton speechBtn = new();
    public readonly Box _prof = new(Theme.Shade, Theme.Radius) { Border = Theme.Edge };
    public readonly Label profText = Labels.Small().Tinted(Theme.Pale).Wrapped();
    public readonly List<Box> pageDots = Many.Of(MostPages, _ => new Box(Theme.Edge, radius: 2.5f).Sized(5));

    readonly AreaBackdrop backdrop = new();
    readonly Image naviImg = new(Prop.Navigator.Sprite());

    public NaviPnlCtrl() => Add(new Screen(backdrop)
    {
        _prof.Reserved().Tall(32).Pad((8, 3)).Holding(new Row(gap: 8) { Labels.Small(getLang("UI_Profile")).Strong().Tinted(Theme.Gold), profText.Grow() }),
        naviImg.Grow(),
        new Node { SpeechBox(new Row(gap: 3) { pageDots }), speechBtn },
        talkBtn.Tall(26),
        backBtn,
    });
}
