namespace Tarnix.Engine;

/// <summary>A track filled from the left up to <see cref="Value"/> out of <see cref="MaxValue"/>.</summary>
public class Bar(Color color) : Node
{
    public float Value
    {
        get;
        set
        {
            if (Repaint(ref field, Math.Clamp(value, 0, MaxValue)))
                OnValueChange();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            Repaint(ref field, Math.Max(0, value));
            Value = Math.Min(Value, field);
        }
    } = 1;

    public Color Color { get; set => Repaint(ref field, value); } = color;

    public Color TrackColor { get; set => Repaint(ref field, value); } = Color.Black.WithAlpha(0.7f);

    /// <summary>How far the track shows around the fill, to set the bar off from a picture behind it.</summary>
    public float Rim { get; set => Repaint(ref field, value); }

    public float Fraction => MaxValue > 0 ? Value / MaxValue : 0;

    protected internal override Rect PaintBounds => LocalRect;

    protected virtual Rect Track => LocalRect;

    protected virtual void OnValueChange()
    {
    }

    protected internal override void Paint(Painter painter)
    {
        var track = Track;
        painter.Fill(track, TrackColor, track.Height / 2);
        track = track.Deflate(Rim);
        if (Value > 0)
            painter.Fill(track with { Width = Math.Max(1, track.Width * Fraction) }, Color, track.Height / 2);
    }
}
