namespace Tarnix;

/// <summary>The strip at the top of the main scene: where the player is, and the wallet.</summary>
public sealed class HeaderBar : Box
{
    public readonly Label areaText = Labels.Heading();
    public readonly Label moneyText = Labels.Body();
    public readonly Label stoneText = Labels.Body();

    public HeaderBar()
        : base(Theme.Ground)
    {
        (Height, BlocksPointer) = (Theme.HeaderHeight, true);
        Add(new Row(gap: 3) { areaText.Grow(), Purse(moneyText), Purse(stoneText) }.Pad((Theme.Margin, 0)));
        Add(new Box(Theme.Accent).Tall(0.75f).At(Anchor.BottomEdge));
    }

    static Chip Purse(Label label) => new Chip(label.Centered()).Wide(59).Pad((3, 0));
}
