/*
 * Passes the engine's drag overrides on to three R3 subjects, whose subscribers run synchronously
 * inside the pointer call.
 */
using R3;

namespace Tarnix.Engine;

/// <summary>Publishes the drags that start on it or on anything inside it.</summary>
public sealed class DragArea : Node
{
    /// <summary>
    /// A subject keeps no past events: whoever subscribes in mid-drag gets only the moves still to
    /// come and the end.
    /// </summary>
    readonly Subject<PointerEvent> began = new(), moved = new(), ended = new();

    public DragArea() => BlocksPointer = true;

    public Observable<PointerEvent> OnDragBegin => began;

    public Observable<PointerEvent> OnDragMove => moved;

    public Observable<PointerEvent> OnDragEnd => ended;

    protected internal override bool IsDraggable => true;

    protected internal override void OnBeginDrag(PointerEvent pointer) => began.OnNext(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => moved.OnNext(pointer);

    protected internal override void OnEndDrag(PointerEvent pointer) => ended.OnNext(pointer);
}
