namespace Tarnix;

/// <summary>Asks the player to confirm a pack, and says that it costs no money.</summary>
public sealed class PurchaseSheet : PnlBase
{
    public readonly Label nameText = Labels.Banner(), priceText = Labels.Body().Tinted(Theme.QuietText);
    public readonly Button confirmBtn = new(getLang("UI_TakePack"), Tone.Primary), cancelBtn = new(getLang("UI_NotNow")) { Sound = SfxType.Cancel };

    readonly Node picture = new();
    Action<bool>? onAnswer;

    public PurchaseSheet() => Add(new Popup
    {
        Labels.Title(getLang("UI_ConfirmPack")),
        new Row(gap: 10, Align.Center) { picture.Sized(58), new Column(gap: 2, Align.Center) { nameText, priceText } },
        new Rule(),
        Labels.Paragraph(getLang("UI_NoCharge")).Tinted(Theme.Pale).Centered(),
        new Row { cancelBtn.Tall(24).Grow(), confirmBtn.Tall(24).Grow() },
    });

    /// <param name="onAnswer">Is told whether the player confirmed.</param>
    public void setPnl(StonePack pack, string price, Action<bool> onAnswer)
    {
        this.onAnswer = onAnswer;
        picture.Children.SingleOrDefault()?.Destroy();
        picture.Add(new StoneHeap(pack, scale: 1.5f));
        (nameText.Text, priceText.Text) = (pack.Label, formatLang("UI_PackPrice", price));
        setPnl();
    }

    public override void closePnl() => answer(isConfirmed: false);

    protected override void OnStart()
    {
        Bind(confirmBtn.OnClick, () => answer(isConfirmed: true));
        Bind(cancelBtn.OnClick, closePnl);
    }

    void answer(bool isConfirmed)
    {
        initPnl();
        (var report, onAnswer) = (onAnswer, null);
        report?.Invoke(isConfirmed);
    }
}
