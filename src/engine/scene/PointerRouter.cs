namespace Tarnix.Engine;

/// <summary>Where the pointer is and where it was pressed, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>Turns a host's raw pointer into hovers, presses, clicks and drags on the scene's nodes.</summary>
public sealed class PointerRouter(App app)
{
    const float DragThreshold = 3;

    Vector2? position;
    Vector2 pressPosition;
    Node? hovered;
    Node? pressed;
    Node? draggable;
    bool isDragging;
    long hoverRevision;

    /// <summary>Whether the pointer is over something that reacts to a click.</summary>
    public bool IsOverControl => hovered is Clickable or Slider;

    PointerEvent Event => new(position ?? pressPosition, pressPosition);

    public void Move(Vector2 point) => app.Guard(() =>
    {
        position = point;
        UpdateHover();
        if (draggable is not { ActiveInHierarchy: true })
            return;
        if (!isDragging && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            isDragging = true;
            draggable.OnBeginDrag(Event);
        }

        if (isDragging)
            draggable.OnDrag(Event);
    });

    public void Press(Vector2 point) => app.Guard(() =>
    {
        position = pressPosition = point;
        UpdateHover();
        pressed = draggable = hovered;
        isDragging = false;
        while (draggable is { IsDraggable: false })
            draggable = draggable.Parent;
        pressed?.OnPointerDown(Event);
    });

    public void Release(Vector2 point) => app.Guard(() =>
    {
        position = point;
        UpdateHover();
        var (target, dragged) = (pressed, isDragging ? draggable : null);
        pressed = draggable = null;
        if (target is not { IsDestroyed: false })
            return;

        target.OnPointerUp(Event);
        if (dragged != null)
            dragged.OnEndDrag(Event);
        else if (target == hovered)
            target.OnPointerClick();
    });

    /// <summary>The pointer left the window.</summary>
    public void Leave()
    {
        position = null;
        UpdateHover();
    }

    /// <summary>Screens open and close beneath a pointer that stands still.</summary>
    internal void FollowScene()
    {
        if (position.HasValue && hoverRevision != Node.Revision)
            UpdateHover();
    }

    void UpdateHover()
    {
        var hit = position is { } point ? app.Scene.HitTest(point) : null;
        if (hit is { InteractableInHierarchy: false })
            hit = null;
        if (hit != hovered)
        {
            if (hovered is { IsDestroyed: false })
                hovered.OnPointerExit();
            hovered = hit;
            hit?.OnPointerEnter();
        }

        hoverRevision = Node.Revision;
    }
}
