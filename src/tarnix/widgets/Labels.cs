namespace Tarnix;

/// <summary>The kinds of text, and the settings that can be chained onto any label.</summary>
public static class Labels
{
    /// <summary>The one large line of a screen.</summary>
    public static Label Banner(string text = "") => Make(text, 15).Strong();

    public static Label Heading(string text = "") => Make(text, 10).Strong();

    /// <summary>The first line of a popup.</summary>
    public static Label Title(string text = "") => Heading(text).Tinted(Theme.Gold).Centered();

    public static Label Body(string text = "") => Make(text, 8);

    public static Label Small(string text = "") => Make(text, 7);

    public static Label Quiet(string text = "") => Small(text).Tinted(Theme.QuietText);

    /// <summary>For the corners of cells, over their pictures.</summary>
    public static Label Badge(string text = "") => Make(text, 6.5f).Strong().Outlined();

    public static Label Paragraph(string text = "") => Body(text).Wrapped();

    /// <summary>The line at the top of a screen that says what to do there.</summary>
    public static Label Instruction(string text = "") => Quiet(text).Wrapped().Centered();

    public static Label Centered(this Label label) => label.Aligned(Anchor.Center);

    public static Label Aligned(this Label label, Anchor anchor) => label.With(l => l.TextAnchor = anchor);

    public static Label Tinted(this Label label, Color color) => label.With(l => l.Color = color);

    public static Label Strong(this Label label) => label.With(l => l.Bold = true);

    public static Label Wrapped(this Label label) => label.With(l => l.Wrap = true);

    public static Label Outlined(this Label label) => label.With(l => l.Outline = Theme.Ink);

    static Label Make(string text, float size) => new(text, size) { Color = Theme.Text };
}
