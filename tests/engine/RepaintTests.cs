/*
 * Checks the partial repainting of FrameBuffer. Draw paints what has changed since its last call
 * on that buffer and returns the painted areas in pixels, so an unchanged scene gives none. A
 * buffer that lives through a whole run is compared with fresh ones, which have to paint
 * everything.
 */
namespace Tarnix.Tests;

public sealed class RepaintTests
{
    // A rounded corner that the edge of a repainted area cuts through is smoothed slightly differently, by this much of 255.
    const int SmoothingNoise = 32;

    [Fact]
    public void Only_what_changed_in_sight_is_repainted()
    {
        using var app = new BareApp();
        var box = app.Add(new Box(Color.Red).Sized(10));
        // Two pixels to a scene unit: the box at 45 to 55 is repainted as 90 to 110.
        using var buffer = new FrameBuffer(200, 200);
        Assert.Equal([new Rect(0, 0, 200, 200)], buffer.Draw(app.Scene));
        Assert.Empty(buffer.Draw(app.Scene));

        box.Fill = Color.White;
        Assert.Equal([new Rect(90, 90, 20, 20)], buffer.Draw(app.Scene));

        // This box covers the whole scene, so moving the first one beneath it changes nothing in
        // sight.
        app.Add(new Box(Color.Grey));
        buffer.Draw(app.Scene);
        box.Offset = new Vector2(20);
        Assert.Empty(buffer.Draw(app.Scene));
    }

    [Theory]
    [InlineData(240, 432)]
    [InlineData(431, 700)]
    public void A_run_painted_piece_by_piece_looks_as_if_every_frame_were_painted_whole(int width, int height)
    {
        using var game = new TestGame().WithStarters(Records.Giant).WithDungeon("Dngn0", Records.Weakling).Start();
        using var kept = new FrameBuffer(width, height);
        int worst = 0;
        game.Views.EveryFrame(() =>
        {
            // Drawn in every frame, so that a spot missed by one repaint stays in the buffer until
            // a comparison, made at every eleventh frame, can find it.
            kept.Draw(game.Host.App.Scene);
            if (Time.FrameCount % 11 == 0)
                worst = Math.Max(worst, DifferenceFromWhole(kept, game.Host.App.Scene));
        });

        game.Embark();
        game.CallBoss();
        game.AwaitResult();
        game.Click(game.Views.result.okBtn);
        game.Host.Run(1);
        Assert.InRange(worst, 0, SmoothingNoise);
    }

    static int DifferenceFromWhole(FrameBuffer kept, Scene scene)
    {
        using var whole = new FrameBuffer((int)kept.Size.X, (int)kept.Size.Y);
        whole.Draw(scene);
        var (expected, actual) = (whole.ReadPixels(), kept.ReadPixels());
        // The largest difference in any single colour byte, or 0 at once when the two are equal.
        return expected.AsSpan().SequenceEqual(actual) ? 0 : expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
    }
}
