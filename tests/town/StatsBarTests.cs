/*
 * Checks how a change from 50 is animated: a gain to 80 moves the rear bar at once and the front
 * bar follows, while a loss to 20 moves the front first and the rear follows.
 */
namespace Tarnix.Tests;

public sealed class StatsBarTests
{
    [Theory]
    [InlineData(80, 50, 80), InlineData(20, 20, 50)]
    public void The_rear_bar_shows_a_gain_or_a_loss_until_both_have_settled(float value, float frontAtFirst, float rearAtFirst)
    {
        using var app = new BareApp();
        var bar = app.Add(new StatsBarCtrl());
        bar.setVal(50, 100);

        bar.setCrntVal(value, withTween: true);
        Assert.Equal((frontAtFirst, rearAtFirst), (bar.frontBar.Value, bar.rearBar.Value));
        Assert.Equal(value > 50 ? bar.incCol : bar.decCol, bar.rearBar.Color);

        app.Host.RunUntil(() => bar.frontBar.Value == bar.rearBar.Value);
        Assert.Equal(value, bar.frontBar.Value);
    }
}
