/*
 * Layers two bars over each other and moves them at different speeds. setCrntVal compares the new
 * value with the front bar, lets one bar jump there and has the other ease after it, so the gap
 * between them shows the change. Both end on the same value, which the next comparison relies on.
 */
namespace Tarnix;

/// <summary>A bar that shows a change before it settles: the rear layer marks what is being gained or lost.</summary>
public sealed class StatsBarCtrl : Node
{
    public Bar rearBar = new(Color.Clear) { Name = "rBar" }, frontBar = new(Theme.Accent) { Name = "fBar", TrackColor = Color.Clear };
    public Label? infoText = Labels.Badge().Centered().With(label => label.Name = nameof(infoText));

    /// <summary>In seconds.</summary>
    public float easeSpd = 0.4f;
    public Color incCol = new(0, 1, 0, 0.5f), decCol = new(1, 0, 0, 0.5f);

    public StatsBarCtrl() => Add([rearBar, frontBar, infoText]);

    public void setMaxVal(float max) => rearBar.MaxValue = frontBar.MaxValue = max;

    public void setVal(float crnt, float max)
    {
        // The maximum goes first, or the old one would cut the value short.
        setMaxVal(max);
        setCrntVal(crnt, withTween: false);
    }

    public void setCrntVal(float crnt, bool withTween)
    {
        // Running eases are finished first, so that the front bar's value is settled when compared
        // and no old ease writes over the new value.
        rearBar.CompleteTweens();
        frontBar.CompleteTweens();
        if (!withTween)
        {
            rearBar.Value = frontBar.Value = crnt;
        }
        else if (crnt > frontBar.Value)
        {
            // A gain from 40 to 60 puts the rear bar at 60 at once, and the front bar grows into
            // it.
            setIncColor();
            chase(rearBar, frontBar, crnt);
        }
        else
        {
            // A loss from 60 to 40 drops the front bar at once, and the rear bar shrinks after it.
            // An equal value also comes here, with no gap to show.
            setDecColor();
            chase(frontBar, rearBar, crnt);
        }
    }

    public void setInfo(string info) => infoText?.Text = info;

    public void setIncColor() => rearBar.Color = incCol;

    public void setDecColor() => rearBar.Color = decCol;

    /// <summary>
    /// Finds the layers by the names given in the field initializers, so a renamed node would not
    /// be found.
    /// </summary>
    public void resetInspector() => (rearBar, frontBar, infoText) = (child<Bar>("rBar")!, child<Bar>("fBar")!, child<Label>(nameof(infoText)));

    T? child<T>(string name) where T : Node => Children.OfType<T>().FirstOrDefault(node => node.Name == name);

    void chase(Bar leader, Bar follower, float value)
    {
        leader.Value = value;
        follower.ValueTo(value, easeSpd).SetEase(Ease.InCubic);
    }
}
