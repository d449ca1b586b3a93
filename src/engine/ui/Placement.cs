namespace Tarnix.Engine;

/// <summary>Layout settings that can be chained onto a node inside a layout tree.</summary>
public static class Placement
{
    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Wide(width).Tall(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.With(n => n.Width = width);

    public static T Tall<T>(this T node, float height) where T : Node => node.With(n => n.Height = height);

    /// <summary>Takes a share of the room left over in a row or column.</summary>
    public static T Grow<T>(this T node, float share = 1) where T : Node => node.With(n => n.Flex = share);

    public static T At<T>(this T node, Anchor anchor) where T : Node => node.With(n => n.Anchor = anchor);

    /// <summary>Space inside the node, around its children.</summary>
    public static T Pad<T>(this T node, Insets padding) where T : Node => node.With(n => n.Padding = padding);

    /// <summary>Space outside the node.</summary>
    public static T Inset<T>(this T node, Insets margin) where T : Node => node.With(n => n.Margin = margin);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Active = false);

    /// <summary>Keeps the node's place in a row or column while it is hidden.</summary>
    public static T Reserved<T>(this T node) where T : Node => node.With(n => n.KeepsSpace = true);

    /// <summary>Adds children to a node that already exists, such as a field.</summary>
    public static T Holding<T>(this T node, params Node[] children) where T : Node => node.With(n => n.Add(children));

    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }
}
