namespace Tarnix;

public sealed partial class DebugMgr
{
    public readonly Button pageBtn = new("+");
    public readonly Label pageTitle = Labels.Heading().Tinted(Theme.Glow);
    public readonly List<Button> actionBtns = [];

    readonly Card page = new() { BlocksPointer = true };
    readonly Column actionColumn = new(gap: 3);

    public DebugMgr()
    {
        pageBtn.label.FontSize = 14;
        Add(new Column(gap: 1)
        {
            pageBtn.Sized(Theme.CanvasSize.X / 10).At(Anchor.Left),
            page.Hidden().At(Anchor.Left).Holding(new Column { pageTitle, actionColumn }),
        });
    }

    static Button ActionBtn(DebugAction entry)
    {
        var button = new Button(entry.getName()).Tall(Theme.CanvasSize.Y / 30).At(Anchor.Left);
        button.Bind(button.OnClick, () =>
        {
            entry.act();

            // The menu lies above the pause card, where a victory's hold can last: what it changes must not wait behind that.
            App.Current.Data.Commit();
        });
        return button;
    }
}
