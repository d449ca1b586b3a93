namespace Tarnix.Engine;

/// <summary>Rich text (see <see cref="RichText"/>) that shrinks until it fits its node.</summary>
public class Label(string text = "", float fontSize = 8) : Node
{
    TextBlock? block;
    FittedText? fitted;

    /// <summary>Setting it shows the whole text, also in the middle of typing.</summary>
    public string Text
    {
        get;
        set
        {
            Reflow(ref field, value);
            Revealed = 1;
        }
    } = text;

    public float FontSize { get; set => Reflow(ref field, value); } = fontSize;

    public bool Bold { get; set => Reflow(ref field, value); }

    /// <summary>Breaks long lines; without it they only shrink.</summary>
    public bool Wrap { get; set => Reflow(ref field, value); }

    /// <summary>Where the text sits in the label, and how its lines are aligned.</summary>
    public Anchor TextAnchor { get; set => Reflow(ref field, value); } = Anchor.Left;

    public Color Color { get; set => Reflow(ref field, value); } = Color.White;

    /// <summary>A rim around the letters, for text over a picture.</summary>
    public Color? Outline { get; set => Reflow(ref field, value); }

    /// <summary>The share of the letters that are shown, from 0 to 1.</summary>
    public float Revealed { get; set => Repaint(ref field, value); } = 1;

    /// <summary>The text as it is laid out in the label's present size.</summary>
    public FittedText Fitted
    {
        get
        {
            if (fitted == null || fitted.Room != Frame.Size)
            {
                fitted?.Dispose();
                fitted = new FittedText(Block, Frame.Size, Wrap, TextAnchor, Color, Outline);
            }

            return fitted;
        }
    }

    protected internal override Rect PaintBounds => Text.Length == 0 ? default : Fitted.InkBounds;

    TextBlock Block => block ??= new TextBlock(Text, FontSize, Bold);

    protected override Vector2 MeasureContent(float availableWidth) => Block.Break(Wrap ? availableWidth : float.PositiveInfinity).Size;

    protected internal override void Paint(Painter painter) => Fitted.Paint(painter, Revealed);

    void Reflow<T>(ref T storage, T value)
    {
        if (!Repaint(ref storage, value))
            return;
        fitted?.Dispose();
        (block, fitted) = (null, null);
        if (Width == null || Height == null)
            InvalidateLayout();
    }
}
