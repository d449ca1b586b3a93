namespace Tarnix;

/// <summary>The colours of a button. A screen has one <see cref="Primary"/> button, for its main action; <see cref="Danger"/> marks risk.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Rim, Color Ink)
{
    public static readonly Tone Normal = new(Color.Hex("#2f4268"), Color.Hex("#1f2d4c"), Color.Hex("#4a6294"), Theme.Text);
    public static readonly Tone Primary = new(Color.Hex("#ffd873"), Color.Hex("#e9a033"), Color.Hex("#ffeab0"), Color.Hex("#2a1a08"));
    public static readonly Tone Danger = new(Color.Hex("#c4433c"), Color.Hex("#8c2a34"), Color.Hex("#f08a7a"), Theme.Text);

    /// <summary>A switch that is on.</summary>
    public static readonly Tone Lit = new(Color.Hex("#2b8fa3"), Color.Hex("#1c6479"), Theme.Glow, Theme.Text);
    public static readonly Tone Quiet = new(Theme.Shade, Theme.Shade, Theme.Edge, Theme.QuietText);

    public void ApplyTo(Box box) => (box.Fill, box.FillBottom, box.Border, box.Radius) = (Top, Bottom, Rim, Theme.Radius);
}
