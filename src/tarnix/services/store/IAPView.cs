namespace Tarnix;

/// <summary>One pack in the store: its picture, how many stones it holds, and its price on the button.</summary>
public sealed class IAPView : Card
{
    /// <summary>Stands in for a price that the store has not given.</summary>
    public const string NoPrice = "-";

    public readonly Label nameText = Labels.Heading().Centered();
    public readonly Button buyBtn = new();

    public IAPView(StonePack pack) => Add(new Row
    {
        new StoneHeap(pack).Wide(38),
        new Column(gap: 3, Align.Center) { nameText, buyBtn }.Grow(),
    });

    public Label priceText => buyBtn.label;

    public void setView(string name, string price) => (nameText.Text, buyBtn.Text) = (name, price);
}
