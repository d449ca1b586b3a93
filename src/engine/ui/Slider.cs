/*
 * Turns presses and drags on a bar into values, and streams value changes and releases to
 * subscribers. A press runs the drag handler, so the value jumps to the pointer at once. Painting
 * adds a round knob at the filled fraction of the track.
 */
using R3;

namespace Tarnix.Engine;

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class Slider : Bar
{
    const float KnobRadius = 5.5f;
    const float TrackHeight = 4;

    readonly Subject<float> changed = new();
    readonly Subject<Unit> released = new();

    public Slider(Color color)
        : base(color) => BlocksPointer = true;

    /// <summary>Every new value, whether the player or the code set it.</summary>
    public Observable<float> OnValueChanged => changed;

    public Observable<Unit> OnReleased => released;

    protected internal override bool IsDraggable => true;

    /// <summary>
    /// Inset by the knob's radius at both ends, so that the knob stays within the node's width at
    /// either end of the track.
    /// </summary>
    protected override Rect Track => new(KnobRadius, (Frame.Height - TrackHeight) / 2, Frame.Width - 2 * KnobRadius, TrackHeight);

    protected override void OnValueChange() => changed.OnNext(Value);

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// In a node 111 wide the track is 100 wide and starts at 5.5, so a pointer 55.5 from the left
    /// edge gives half of MaxValue.
    /// </summary>
    protected internal override void OnDrag(PointerEvent pointer) =>
        Value = MaxValue * (pointer.Position.X - Bounds.X - Track.X) / Track.Width;

    protected internal override void OnPointerUp(PointerEvent pointer) => released.OnNext(Unit.Default);

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        var knob = new Rect(Track.X + Track.Width * Fraction, Track.Center.Y, 0, 0).Inflate(KnobRadius);
        painter.Fill(knob, Color.White, KnobRadius);
        painter.Outline(knob, Color, 1.5f, KnobRadius);
    }
}
