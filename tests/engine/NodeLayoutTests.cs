/*
 * Builds small trees in the 100 by 100 scene of a BareApp and compares the Bounds that the layout
 * gives them. Bounds are read straight after a change, without a frame in between, so the layout
 * has to be up to date whenever it is asked.
 */
namespace Tarnix.Tests;

public sealed class NodeLayoutTests : IDisposable
{
    readonly BareApp app = new();
    readonly Node a = new(), b = new(), c = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Growing_children_share_what_the_others_leave_and_follow_every_change()
    {
        // Padding, the fixed 20 and two gaps leave 60 of 100, shared 1 to 2 as 20 and 40.
        app.Add(new Row(gap: 5) { a.Wide(20), b.Grow(), c.Grow(2) }.Pad(5));
        Assert.Equal([new Rect(5, 5, 20, 90), new Rect(30, 5, 20, 90), new Rect(55, 5, 40, 90)], [a.Bounds, b.Bounds, c.Bounds]);

        b.Active = false;
        Assert.Equal(new Rect(30, 5, 65, 90), c.Bounds);
        // Reserved gives the hidden node its room and its gap back.
        b.Reserved();
        Assert.Equal(new Rect(55, 5, 40, 90), c.Bounds);
        // Adding a elsewhere takes it out of the row. That leaves 90 - 5 = 85, two thirds of it
        // for c.
        app.Add(a);
        Assert.Equal(95 - 85 * 2 / 3f, c.Bounds.X, 0.01f);
    }

    [Fact]
    public void An_anchored_node_takes_the_size_of_its_content()
    {
        // 30 wide and 10 + 2 + 20 high, plus 3 of padding on each side, makes 36 by 38, ending 4
        // short of the corner.
        var column = app.Add(new Column(gap: 2) { a.Sized(30, 10), b.Sized(10, 20).At(Anchor.Right) }.Pad(3).Inset(4).At(Anchor.BottomRight));
        Assert.Equal([new Rect(60, 58, 36, 38), new Rect(83, 73, 10, 20)], [column.Bounds, b.Bounds]);
    }

    [Fact]
    public void A_grid_keeps_the_cell_of_a_hidden_child()
    {
        app.Add(new Grid(columns: 2, gap: 10) { a.Hidden(), b, c });
        Assert.Equal([new Rect(55, 0, 45, 45), new Rect(0, 55, 45, 45)], [b.Bounds, c.Bounds]);
    }

    [Fact]
    public void Wrapped_text_pushes_down_what_follows_and_gives_way_when_room_runs_out()
    {
        var label = new Label("<mspace=1em>aaaaaa", 10) { Wrap = true };
        app.Add(new Column(gap: 0) { label, a.Tall(60) });
        Assert.Equal(12.5f, a.Bounds.Y);
        label.Text += " bbbbbb";
        Assert.Equal(25, a.Bounds.Y);
        // Four lines of 12.5 and the 60 below need 110, so the label is held to 40.
        label.Text += " cccccc dddddd";
        Assert.Equal(new Rect(0, 40, 100, 60), a.Bounds);
    }

    [Fact]
    public void Offset_and_scale_move_a_subtree_but_not_its_neighbours()
    {
        app.Add(new Row(gap: 0) { a.Sized(20).Holding(b.Sized(10)), c.Sized(20) });
        (a.Offset, a.Scale) = (new Vector2(5, 0), new Vector2(2));
        Assert.Equal([new Rect(5, 40, 20, 20), new Rect(20, 40, 20, 20)], [b.Bounds, c.Bounds]);
    }
}
