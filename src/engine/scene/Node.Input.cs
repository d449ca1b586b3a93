namespace Tarnix.Engine;

public partial class Node
{
    /// <summary>The node's rectangle takes the pointer, so that nothing beneath it can be reached.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this node and everything inside it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, this node and everything inside it still block the pointer but do not react.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    public bool InteractableInHierarchy => Interactable && (Parent?.InteractableInHierarchy ?? true);

    /// <summary>The topmost node that takes the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        Root.ArrangeRoot();
        return HitTest(point, Parent?.CanvasMatrix ?? Matrix3x2.Identity);
    }

    protected internal virtual bool IsDraggable => false;

    protected virtual bool TakesPointerAt(Vector2 point) => BlocksPointer;

    protected internal virtual void OnPointerEnter()
    {
    }

    protected internal virtual void OnPointerExit()
    {
    }

    protected internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerClick()
    {
    }

    protected internal virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    Node? HitTest(Vector2 point, Matrix3x2 parentMatrix)
    {
        if (!Active || IgnoresPointer)
            return null;

        var matrix = LocalMatrix * parentMatrix;
        bool inside = LocalRect.Transform(matrix).Contains(point);
        if (Clips && !inside)
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point, matrix) is { } hit)
                return hit;
        }

        return inside && TakesPointerAt(point) ? this : null;
    }
}
