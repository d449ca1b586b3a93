namespace Tarnix;

/// <summary>A character cropped to the face, for buttons.</summary>
public sealed class Portrait : Image
{
    /// <param name="zoom">0.4 shows a head in about 26 units.</param>
    /// <param name="focusX">Where the face sits, as a fraction of the width.</param>
    public Portrait(float zoom = 0.4f, float focusX = 0.5f)
        : base(fit: ImageFit.Native) => (Zoom, Focus, Radius, Margin) = (zoom, new Vector2(focusX, 0.56f), Theme.Radius - 1, 0.75f);
}
