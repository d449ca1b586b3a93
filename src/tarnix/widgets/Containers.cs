namespace Tarnix;

/// <summary>A framed panel. Its children are stacked; put a row or a column inside.</summary>
public class Card : Box
{
    public Card()
        : base(Theme.Panel, Theme.Radius) => (Border, Padding) = (Theme.Edge, 5);
}

/// <summary>A dark recess for a picture or a figure.</summary>
public class Well : Box
{
    public Well()
        : base(Theme.Ground, Theme.Radius) => Border = Theme.Edge;
}

/// <summary>A whole screen between the header and the banner: a column that hides the town and takes all input.</summary>
public sealed class Screen : Box
{
    readonly Column column = new();

    /// <param name="backdrop">Drawn behind the column.</param>
    public Screen(params Node[] backdrop)
        : base(Theme.Ground)
    {
        BlocksPointer = true;
        base.Add(backdrop);
        base.Add(column.Pad(Theme.Margin));
    }

    public new void Add(Node row) => column.Add(row);
}

/// <summary>A card in the middle of a dimmed screen: a column that takes all input.</summary>
public sealed class Popup : Box
{
    readonly Column column = new(gap: 7);

    public Popup(float width = 196)
        : base(Theme.Scrim)
    {
        BlocksPointer = true;
        base.Add(new Card { column }.With(card => card.Border = Theme.Accent).Wide(width).At(Anchor.Center).Pad(10).Inset((0, Theme.Margin)));
    }

    public new void Add(Node row) => column.Add(row);
}

/// <summary>A rounded plate with one short text, such as a sum of money.</summary>
public sealed class Chip : Box
{
    public Chip(Label label)
        : base(Theme.Ground, radius: 7)
    {
        (Border, Height, Padding) = (Theme.Edge, 14, (5, 0));
        Add(label);
    }
}

/// <summary>A thin line between the parts of a card.</summary>
public sealed class Rule : Box
{
    public Rule()
        : base(Theme.Edge) => Height = 0.5f;
}
