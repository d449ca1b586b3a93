namespace Tarnix.Engine;

/// <summary>A box that takes the pointer, and lightens under it and darkens while it is held.</summary>
public abstract class Clickable : Box
{
    static readonly Color HoverSheen = Color.White.WithAlpha(0.12f);
    static readonly Color PressShade = Color.Black.WithAlpha(0.25f);

    protected Clickable() => BlocksPointer = true;

    public bool IsHovered { get; private set => Repaint(ref field, value); }

    public bool IsPressed { get; private set => Repaint(ref field, value); }

    /// <summary>Off for a button that is a whole screen, which should not flicker under the pointer.</summary>
    public bool ShowsPointer { get; set; } = true;

    protected internal override void OnPointerEnter() => IsHovered = ShowsPointer;

    protected internal override void OnPointerExit() => IsHovered = IsPressed = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => IsPressed = ShowsPointer;

    protected internal override void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (IsPressed || IsHovered)
            painter.Fill(LocalRect, IsPressed ? PressShade : HoverSheen, Radius);
    }
}
