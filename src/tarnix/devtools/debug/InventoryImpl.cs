/*
 * Pages through strList with a fixed set of buttons, hiding them all and then showing as many as
 * the page has strings.
 */
namespace Tarnix;

/// <summary>A prototype of paging: one button for each string of the page, and arrows that wrap around.</summary>
public sealed class InventoryImpl : Node
{
    const int Columns = 5;

    public readonly Button LBtn = new(Icon.Left), RBtn = new(Icon.Right);
    public readonly Label pageText = Labels.Body().Centered();
    public readonly List<TestBtn> testBtns;
    public readonly List<string> strList = [];
    public int crntPage;

    public InventoryImpl(int pageSize)
    {
        testBtns = Many.Of<TestBtn>(pageSize);
        Add(new Column { new Grid(Columns) { testBtns }, new Row { LBtn, pageText.Grow(), RBtn } });
    }

    /// <summary>
    /// The index of the last page, not a count. With 5 buttons, 10 strings give 9 / 5 = 1 and 11
    /// give 2; an empty list gives 0. The page size must not be zero.
    /// </summary>
    public int maxPage => Math.Max(0, strList.Count - 1) / testBtns.Count;

    /// <summary>
    /// Skip treats a negative count as zero, so without the guard page -1 would return the first
    /// page.
    /// </summary>
    public List<string> getPage(int page) => page < 0 ? [] : [.. strList.Skip(page * testBtns.Count).Take(testBtns.Count)];

    public void showPage(int page)
    {
        crntPage = page < 0 ? maxPage : page > maxPage ? 0 : page;
        testBtns.ForEach(button => button.initBtn());
        testBtns[..getPage(crntPage).Count].ForEach(button => button.setBtn());
        pageText.Text = $"{crntPage + 1} / {maxPage + 1}";
    }

    protected override void OnStart()
    {
        Bind(LBtn.OnClick, () => showPage(crntPage - 1));
        Bind(RBtn.OnClick, () => showPage(crntPage + 1));
        showPage(crntPage);
    }
}
