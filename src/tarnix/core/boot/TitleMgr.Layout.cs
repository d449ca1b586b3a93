/*
 * Builds the title screen's node tree in the constructor, and keeps in fields the nodes that
 * OnStart and loadMain later bind, animate, show or update.
 */
namespace Tarnix;

public sealed partial class TitleMgr
{
    /// <summary>
    /// Added to the tree hidden, with the progress bar inside; loadMain activates it once loading
    /// begins.
    /// </summary>
    public readonly Box loadingPnl = new() { BlocksPointer = true };
    public readonly ScreenButton titleBtn = new();
    public readonly Label verText = Labels.Quiet();
    public readonly Bar progressBar = new(Theme.Glow);
    public readonly Button privacyBtn;
    readonly Label prompt;

    /// <param name="text">The localised text of a key; the title scene has no managers to ask.</param>
    public TitleMgr(Func<string, string> text)
    {
        // This button and the prompt are made here, not in field initialisers, because their
        // captions come from the constructor's parameter.
        privacyBtn = new Button(text("UI_PrivacyPolicy"), Tone.Quiet);
        prompt = Labels.Heading(text("UI_ClickToStart")).Outlined().Centered();
        Add(
        [
            new Image(Prop.Title.Sprite(), ImageFit.Cover),
            new Column(gap: 2)
            {
                new Image(Prop.Logo.Sprite()).Sized(206, 66),
                Labels.Body(text("UI_Tagline")).Tinted(Theme.Gold).Outlined().Centered(),
            }.At(Anchor.TopEdge).Pad((12, 38)),
            prompt.At(Anchor.BottomEdge).Inset(new Insets(Bottom: 56)),
            titleBtn,
            new SafeArea { new Row { verText, new Spacer(), privacyBtn.Tall(16) }.At(Anchor.BottomEdge).Pad(8) },
            loadingPnl.Hidden().Holding(progressBar.Sized(140, 5).At(Anchor.Bottom).Inset(60)),
        ]);
    }
}
