namespace Tarnix;

// Making and destroying objects outside the pools, and the ways between the world, the canvas and the screen's pixels.
public sealed partial class EntityMgr
{
    /// <summary>An upright, named object under <paramref name="parent"/>, at <paramref name="offset"/> or else where its template puts it.</summary>
    public static T tInstantiateTemplate<T>(Func<T> template, string name, Node parent, Vector2? offset = null) where T : Node
    {
        var made = template();
        (made.Name, made.Offset, made.Rotation) = (name, offset ?? made.Offset, 0);
        parent.Add(made);
        return made;
    }

    public static void tDestroyEntityList<T>(List<T> list) where T : Node
    {
        list.ForEach(entity => entity.Destroy());
        list.Clear();
    }

    /// <summary>An object that is not in the list is left alone.</summary>
    public static void tDestroyObjFromList<T>(List<T> list, T entity) where T : Node
    {
        if (list.RemoveAll(listed => listed == entity) > 0)
            entity.Destroy();
    }

    public void destroyAllFx() => tDestroyEntityList([.. Fx.Children]);

    public Vector2 WorldToScreenWithOffset(Vector3 pos, Vector3 offset) => App.Current.Viewport.CanvasToScreen(WorldToCanvas(pos + offset));

    public Vector3 CanvasToWorld(Node element) => mainCam.CanvasToWorld(element.Position);

    public Vector3 MouseToWorld(Vector2 screenPoint) => mainCam.CanvasToWorld(App.Current.Viewport.ScreenToCanvas(screenPoint));
}
