/*
 * Sizes and places the children that take space along one axis, 0 for X and 1 for Y, so the same
 * code serves rows and columns. Measuring adds up the children's lengths along the axis and takes
 * the largest across it. Arranging lets Share settle each length, then moves a position through
 * the room child by child. A row also calls Share while measuring, because a child's height can
 * depend on the width it will get.
 */
namespace Tarnix.Engine;

/// <summary>Children side by side.</summary>
public class Row(float gap = 4, Align justify = Align.Start) : Line(axis: 0, gap, justify);

/// <summary>Children one below the other.</summary>
public class Column(float gap = 4, Align justify = Align.Start) : Line(axis: 1, gap, justify);

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Flex = 1;
}

/// <summary>
/// Children along one axis. Those that grow share what the others leave; when there is too little room,
/// those without a fixed size give way.
/// </summary>
public abstract class Line(int axis, float gap, Align justify) : Node
{
    bool IsRow => axis == 0;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var placed = Children.Where(child => child.TakesSpace).ToList();
        float[]? widths = IsRow ? Share(placed, availableWidth, availableWidth) : null;
        var size = Vector2.Zero;
        size[axis] = Gaps(placed);
        for (int i = 0; i < placed.Count; i++)
        {
            var wanted = placed[i].Measure(widths?[i] ?? availableWidth);
            size[axis] += wanted[axis];
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
        }

        return size;
    }

    private protected override void ArrangeChildren(Rect room)
    {
        var placed = Children.Where(child => child.TakesSpace).ToList();
        float[] lengths = Share(placed, room.Size[axis], room.Width);
        var position = room.Position;
        position[axis] += justify.Lead(room.Size[axis] - Gaps(placed) - lengths.Sum());
        for (int i = 0; i < placed.Count; i++)
        {
            var size = room.Size;
            size[axis] = lengths[i];
            placed[i].Arrange(new Rect(position, size));
            position[axis] += lengths[i] + gap;
        }
    }

    float Gaps(List<Node> placed) => gap * Math.Max(0, placed.Count - 1);

    /// <summary>
    /// Null when the size along the axis is unset, since null plus the margin is still null;
    /// CanShrink relies on that.
    /// </summary>
    float? FixedLength(Node child) => (IsRow ? child.Width : child.Height) + child.Margin.Total[axis];

    bool CanShrink(Node child) => FixedLength(child) == null;

    float[] Share(List<Node> placed, float length, float width)
    {
        float[] lengths = new float[placed.Count];
        float spare = length - Gaps(placed), flex = 0, shrinkable = 0;
        for (int i = 0; i < placed.Count; i++)
        {
            // A growing child starts from 0 even if it has a fixed size, so its length comes from
            // the spare room alone. Measure takes a width, so a column passes the room's width
            // here, not its height.
            lengths[i] = placed[i].Flex > 0 ? 0 : FixedLength(placed[i]) ?? placed[i].Measure(width)[axis];
            spare -= lengths[i];
            flex += placed[i].Flex;
            shrinkable += CanShrink(placed[i]) ? lengths[i] : 0;
        }

        for (int i = 0; i < placed.Count; i++)
        {
            // With length 100, gap 4, a fixed 40 and a measured 80, spare is -24 and shrinkable
            // 80, so the second child is scaled by 0.7 to 56. The floor of 0 keeps lengths from
            // turning negative when shrinking cannot free enough room.
            if (spare > 0 && flex > 0)
                lengths[i] += spare * placed[i].Flex / flex;
            else if (spare < 0 && shrinkable > 0 && CanShrink(placed[i]))
                lengths[i] *= Math.Max(0, 1 + spare / shrinkable);
        }

        return lengths;
    }
}
