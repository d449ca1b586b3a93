namespace Tarnix.Engine;

/// <summary>
/// Equal cells, filled row by row; a hidden child leaves its cell empty. The grid asks for square cells, or for
/// <paramref name="cellHeight"/>, and shares out whatever height it is given.
/// </summary>
public class Grid(int columns, float gap = 3, float? cellHeight = null) : Node
{
    public int Columns
    {
        get => columns;
        set
        {
            columns = value;
            InvalidateLayout();
        }
    }

    /// <summary>Whether hidden children at the end give up their rows to the others.</summary>
    public bool DropsEmptyRows { get; init; }

    int Rows => (CellCount + columns - 1) / columns;

    int CellCount => DropsEmptyRows ? Math.Max(1, Children.Count - Children.Reverse().TakeWhile(child => !child.Active).Count()) : Children.Count;

    protected override Vector2 MeasureContent(float availableWidth) =>
        new(availableWidth, Math.Max(0, Rows * ((cellHeight ?? Cell(availableWidth, columns)) + gap) - gap));

    private protected override void ArrangeChildren(Rect room)
    {
        var cell = new Vector2(Cell(room.Width, columns), Cell(room.Height, Rows));
        for (int i = 0; i < Children.Count; i++)
            Children[i].Arrange(new Rect(room.Position + new Vector2(i % columns, i / columns) * (cell + new Vector2(gap)), cell));
    }

    float Cell(float length, int count) => (length - gap * (count - 1)) / count;
}
