namespace Tarnix.Engine;

/// <summary>The canvas, scaled uniformly and centred in a screen of so many pixels.</summary>
public readonly record struct Viewport(Vector2 CanvasSize, Vector2 ScreenSize)
{
    public float PixelsPerUnit => Math.Min(ScreenSize.X / CanvasSize.X, ScreenSize.Y / CanvasSize.Y);

    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Corner);

    Vector2 Corner => Vector2.Round((ScreenSize - CanvasSize * PixelsPerUnit) / 2);

    public Vector2 ScreenToCanvas(Vector2 pixel) => (pixel - Corner) / PixelsPerUnit;

    public Vector2 CanvasToScreen(Vector2 point) => point * PixelsPerUnit + Corner;
}
