namespace Tarnix;

/// <summary>Fills the canvas, but keeps clear of a screen's notch and rounded corners as they are when it is created.</summary>
public sealed class SafeArea : Node
{
    public bool ignoreBottom;

    protected override void OnCreate()
    {
        var (safe, viewport) = (App.Current.Host.SafeArea, App.Current.Viewport);

        // The bars beside a centred canvas may already be as wide as the notch.
        var before = Vector2.Max(Vector2.Zero, viewport.ScreenToCanvas(safe.Position));
        var after = Vector2.Max(Vector2.Zero, viewport.CanvasSize - viewport.ScreenToCanvas(safe.Position + safe.Size));
        Margin = new Insets(before.X, before.Y, after.X, ignoreBottom ? 0 : after.Y);
    }
}
