namespace Tarnix.Engine;

/// <summary>Maps a world (x right, y up, z away from the viewer) onto the canvas, seen slightly from above.</summary>
public sealed class Camera
{
    /// <summary>Raised around every drawing of the scene.</summary>
    public event Action<Camera>? PreRender, PostRender;

    /// <summary>Where the world's origin lies on the canvas while the camera stands at zero.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>Canvas units for one world unit along x and y.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>How many canvas units a point rises for one world unit of depth.</summary>
    public float Tilt { get; set; }

    public Vector3 Position
    {
        get;
        set
        {
            field = value;
            Node.Revision++;
        }
    }

    internal bool HasRenderHooks => PreRender != null;

    /// <summary>The canvas shift that a step through the world makes.</summary>
    public Vector2 Project(Vector3 step) => new(step.X * Zoom, -step.Y * Zoom - step.Z * Tilt);

    public Vector2 WorldToCanvas(Vector3 point) => Origin + Project(point - Position);

    /// <summary>The world point at depth 0 that is seen at a point of the canvas.</summary>
    public Vector3 CanvasToWorld(Vector2 point) => new Vector3(point.X - Origin.X, Origin.Y - point.Y, 0) / Zoom + Position;

    internal void BeginRender() => PreRender?.Invoke(this);

    internal void EndRender() => PostRender?.Invoke(this);
}

/// <summary>Holds nodes that stand in the world, and so shift when the camera moves.</summary>
public sealed class WorldLayer : Node
{
    internal override Matrix3x2 LocalMatrix
    {
        get
        {
            var camera = App.Current.Scene.Camera;
            return base.LocalMatrix * Matrix3x2.CreateTranslation(camera.Project(-camera.Position));
        }
    }
}
