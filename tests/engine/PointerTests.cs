/*
 * Sends clicks, drags and single pointer events into a BareApp and checks which node gets them. A
 * node added without a size fills the scene, and a later one lies on top, so the order of the Add
 * calls decides what covers what. Counter records the clicks that reach it.
 */
namespace Tarnix.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(50), Corner = new(5);

    readonly BareApp app = new();
    readonly Counter under = new(), over = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A group that is not interactable still takes the click, so neither node counts it. In the
    /// other blocked states the click falls through to the node beneath.
    /// </summary>
    [Theory]
    [InlineData("plain", 0, 1)]
    [InlineData("hidden", 1, 0)]
    [InlineData("ignores the pointer", 1, 0)]
    [InlineData("not interactable", 0, 0)]
    [InlineData("moved away", 1, 0)]
    [InlineData("clipped", 1, 0)]
    public void A_click_goes_to_the_topmost_node_that_its_group_allows(string state, int underClicks, int overClicks)
    {
        app.Add(under);
        // The group covers only the corner, but its child of 120 is centred on it and reaches from
        // -55 to 65, over Middle. Clipping cuts that part off, and a shift of -50 ends it at 15.
        var group = app.Add(new Node { over.Sized(120) }.Sized(10).At(Anchor.TopLeft));
        (group.Active, group.IgnoresPointer, group.Interactable) = (state != "hidden", state == "ignores the pointer", state != "not interactable");
        (group.Offset, group.Clips) = (new Vector2(state == "moved away" ? -50 : 0), state == "clipped");
        app.Host.Click(Middle);
        Assert.Equal((underClicks, overClicks), (under.Clicks, over.Clicks));
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_is_covered_meanwhile()
    {
        // At this size the button covers Middle but not Corner, so one drag leaves it and the
        // other arrives on it.
        app.Add(under.Sized(20));
        app.Host.Drag(Middle, Corner);
        app.Host.Drag(Corner, Middle);

        app.Host.App.Pointer.Press(Middle);
        // The new node lies over the button at the release. It gets no click either, as the press
        // was not its own.
        app.Add(over);
        app.Host.App.Pointer.Release(Middle);
        Assert.Equal((0, 0, false), (under.Clicks, over.Clicks, under.IsPressed));
    }

    [Fact]
    public void A_drag_from_a_button_goes_to_the_area_around_it_but_a_tremble_still_clicks()
    {
        List<Vector2> ends = [];
        var area = app.Add(new DragArea { under }.Sized(40));
        area.Bind(area.OnDragEnd, pointer => ends.Add(pointer.Position - pointer.PressPosition));

        // A move of 2 still counts as a click. One of 10 is a drag, even though it ends on the
        // same button.
        app.Host.Drag(Middle, Middle + new Vector2(2, 0));
        app.Host.Drag(Middle, Middle + new Vector2(10, 0));
        app.Host.Drag(Middle, Corner);
        Assert.Equal(1, under.Clicks);
        Assert.Equal([new Vector2(10, 0), new Vector2(-45)], ends);
    }

    [Fact]
    public void A_cut_out_lets_clicks_through_its_hole_alone()
    {
        app.Add(under);
        app.Add(new CutOut(Color.Black) { Hole = new Rect(40, 40, 20, 20) });
        app.Host.Click(Corner);
        Assert.Equal(0, under.Clicks);
        app.Host.Click(Middle);
        Assert.Equal(1, under.Clicks);
    }

    [Fact]
    public void The_hover_follows_screens_that_open_under_a_still_pointer()
    {
        app.Add(under);
        app.Host.App.Pointer.Move(Middle);
        Assert.True(under.IsHovered);
        app.Add(over);
        // The pointer does not move again, so the frame itself must look up what now lies beneath
        // it.
        app.Host.Step();
        Assert.Equal((false, true), (under.IsHovered, over.IsHovered));
    }

    sealed class Counter : Clickable
    {
        public int Clicks { get; private set; }

        protected internal override void OnPointerClick() => Clicks++;
    }
}
