/*
 * Drives single widgets in a bare app, without the game around them, through simulated clicks,
 * drags and frames. The test framework makes a new instance for each case, so each has its own
 * app, which Dispose closes.
 */
namespace Tarnix.Tests;

public sealed class SceneWidgetTests : IDisposable
{
    readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_picker_publishes_after_a_click_and_at_the_end_of_a_drag()
    {
        var picker = app.Add(new PickerView().Sized(50, 100));
        List<int> picked = [];
        picker.Bind(picker.OnPicked, picked.Add);
        picker.SetInitIndex(5);
        app.Host.Click(picker.btn_up.Position);
        // The three labels show the chosen number between its neighbours: one click up from 5
        // makes it 6.
        Assert.Equal(["5", "6", "7"], picker.tmp_picker.Select(text => text.Text));

        var middle = picker.draggable.Position;
        // The distance is 85 screen pixels turned into canvas units, enough to go from 6 to 8.
        app.Host.Drag(middle, middle - new Vector2(0, 85 / app.Host.App.Viewport.PixelsPerUnit));
        app.Host.Run(1);
        app.Host.App.Pointer.Press(middle);
        app.Host.App.Pointer.Move(middle + new Vector2(0, 20));
        // While the pointer is held the label already shows 7, but nothing is published. Going
        // back and letting go publishes 8 a second time, hence the two eights below.
        Assert.Equal("7", picker.tmp_picker[1].Text);
        app.Host.App.Pointer.Move(middle);
        app.Host.App.Pointer.Release(middle);
        Assert.Equal([6, 8, 8], picked);
    }

    /// <summary>
    /// The screen has 2 pixels to a canvas unit, so a 20-pixel strip covers 10 units. At a height
    /// of 300 the 100 spare pixels keep both strips off the canvas, and nothing is cut.
    /// </summary>
    [Theory]
    [InlineData(200, false, 10, 90)]
    [InlineData(200, true, 10, 100)]
    [InlineData(300, false, 0, 100)]
    public void The_safe_area_gives_way_only_where_the_notch_reaches_the_canvas(int screenHeight, bool ignoreBottom, float top, float bottom)
    {
        (app.Host.ScreenSize, app.Host.SafeArea) = (new Vector2(200, screenHeight), new Rect(0, 20, 200, screenHeight - 40));
        Assert.Equal(Rect.FromEdges(0, top, 100, bottom), app.Add(new SafeArea { ignoreBottom = ignoreBottom }).Bounds);
    }

    [Fact]
    public void Scrolling_and_the_self_destruct_follow_game_time()
    {
        var scroller = app.Add(new UVScrollImage(new Image()) { scrollSpeedX = -0.1f, scrollSpeedY = 0.5f });
        SelfDestruct timed = app.Add(new SelfDestruct()), lasting = app.Add(new SelfDestruct { selfdestruct_in = 0 });
        app.Host.Run(3);
        Time.Scale = 0;
        app.Host.Run(3);
        // Three seconds give -0.3 and 1.5, which wrap to 0.7 and 0.5; the three at scale 0 add
        // nothing.
        Assert.InRange(Vector2.Distance(new Vector2(0.7f, 0.5f), scroller.thisRawImg.TextureOffset), 0, 0.001f);
        Assert.False(timed.IsDestroyed);
        Time.Scale = 1;
        app.Host.Run(1);
        // The default lifetime ends between 3 and 4 seconds of game time, while a time of 0 means
        // that the widget stays.
        Assert.Equal((true, false), (timed.IsDestroyed, lasting.IsDestroyed));
    }

    [Fact]
    public void The_hue_wraps_and_keeps_its_sign()
    {
        var image = new Image();
        var shifter = app.Add(new UIHue { image });
        shifter.ChangeHue(370);
        shifter.ChangeHue(-30);
        app.Host.Step();
        // Changes add up: 370 wraps to 10, and 30 less gives -20, not 340.
        Assert.Equal(-20, image.Hue);
    }
}
