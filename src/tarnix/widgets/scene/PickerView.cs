namespace Tarnix;

/// <summary>Picks a whole number, with two arrows or by dragging a drum that also shows its neighbours.</summary>
public sealed class PickerView : Node
{
    const float RowHeight = 20, BounceSeconds = 0.3f;

    public readonly Button btn_up = new(icon: Icon.Up), btn_down = new(icon: Icon.Down);

    /// <summary>The value before the picked one, that one, and the one after it.</summary>
    public readonly Label[] tmp_picker = [Labels.Quiet(), Labels.Heading(), Labels.Quiet()];
    public readonly DragArea draggable = new();

    /// <summary>Pixels of the screen to drag for one step.</summary>
    public float scrollUnit = 40;

    /// <summary>The committed value, and what a drag in progress adds to it.</summary>
    public int initIndex, editIndex;

    /// <summary>Writes a value; without it, values are plain numbers.</summary>
    public Func<int, string>? callback;

    readonly Subject<int> onPickedSubject = new();
    Tween? seq_picker;

    public PickerView() => Add(new Column(gap: 2)
    {
        btn_up,
        new Well
        {
            new Box(Theme.Panel).Tall(RowHeight).Inset((1, 0)),
            draggable.Holding(new Column(gap: 0) { tmp_picker.Select(text => text.Centered().Tall(RowHeight)) }),
        }.With(drum => drum.Clips = true),
        btn_down,
    });

    public int PickedIndex => initIndex + editIndex;

    /// <summary>The value after every click and at the end of every drag.</summary>
    public Observable<int> OnPicked => onPickedSubject;

    public void SetInitIndex(int index)
    {
        initIndex = index;
        UpdatePickerTexts();
    }

    public void UpdatePickerTexts()
    {
        foreach (var (row, text) in tmp_picker.Index())
        {
            int value = PickedIndex - 1 + row;
            text.Text = callback?.Invoke(value) ?? value.ToString();
        }
    }

    /// <summary>Rolls the drum into place: from above for a positive <paramref name="diff"/>, else from below.</summary>
    public void AnimPicker(int diff)
    {
        seq_picker?.Complete();
        draggable.Offset = new Vector2(0, diff > 0 ? -RowHeight : RowHeight);
        seq_picker = draggable.MoveTo(Vector2.Zero, BounceSeconds);
    }

    protected override void OnStart()
    {
        Bind(btn_up.OnClick, () => pick(initIndex + 1));
        Bind(btn_down.OnClick, () => pick(initIndex - 1));
        Bind(draggable.OnDragMove, drag);
        Bind(draggable.OnDragEnd, _ => pick(PickedIndex));
        UpdatePickerTexts();
    }

    void drag(PointerEvent pointer)
    {
        float pixelsUp = (pointer.PressPosition.Y - pointer.Position.Y) * App.Current.Viewport.PixelsPerUnit;
        int steps = Rounding.Nearest(pixelsUp / scrollUnit);
        if (steps == editIndex)
            return;
        AnimPicker(editIndex - steps);
        editIndex = steps;
        UpdatePickerTexts();
    }

    void pick(int index)
    {
        editIndex = 0;
        SetInitIndex(index);
        onPickedSubject.OnNext(PickedIndex);
    }
}
