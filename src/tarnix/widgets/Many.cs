namespace Tarnix;

/// <summary>Makes the repeated widgets of a layout.</summary>
public static class Many
{
    public static List<T> Of<T>(int count) where T : new() => Of(count, _ => new T());

    public static List<T> Of<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Runs <paramref name="handler"/> with a button's place in the list whenever it is clicked.</summary>
    public static void BindEach(this Node owner, IEnumerable<BtnBase> buttons, Action<int> handler)
    {
        foreach (var (index, button) in buttons.Index())
            owner.Bind(button.OnClick, () => handler(index));
    }
}
