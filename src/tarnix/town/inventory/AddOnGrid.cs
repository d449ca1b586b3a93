namespace Tarnix;

/// <summary>A list of add-ons, a page at a time, with a row of page controls beneath. It stays on its page while it is closed.</summary>
public sealed class AddOnGrid : Column
{
    const int Columns = 8;

    public readonly List<InvBtnCtrl> invBtns;
    public readonly Button LBtn = new(Icon.Left), RBtn = new(Icon.Right);
    public readonly Label pageText = Labels.Body().Centered();

    /// <summary>From 0.</summary>
    public int crntPage;

    readonly Subject<EqpAttr> picked = new();
    readonly Action<InvBtnCtrl, EqpAttr> setBtn;
    readonly Label emptyText = Labels.Instruction(getLang("UI_NoAddonHere"));
    IReadOnlyList<EqpAttr> list = [];

    /// <param name="setBtn">Shows an add-on in a cell, with the marks of the screen that the grid is on.</param>
    /// <param name="tools">Buttons that share the row of the page controls.</param>
    public AddOnGrid(int rows, Action<InvBtnCtrl, EqpAttr> setBtn, params Node[] tools)
    {
        (invBtns, this.setBtn) = (Many.Of<InvBtnCtrl>(rows * Columns), setBtn);
        Add(new Node { new Grid(Columns) { invBtns.Select(btn => btn.InSocket()) }, emptyText }.Grow());
        Add(new Row(gap: 3) { tools, new Spacer(), LBtn.Wide(26), pageText.Wide(32), RBtn.Wide(26) }.Tall(Theme.ButtonHeight));
    }

    public Observable<EqpAttr> OnPick => picked;

    public int getMaxPage() => Math.Max(0, list.Count - 1) / invBtns.Count + 1;

    public void setList(IReadOnlyList<EqpAttr> list)
    {
        this.list = list;
        updateInvBtns();
    }

    public void changeCrntPage(int num)
    {
        crntPage = (crntPage + num + getMaxPage()) % getMaxPage();
        updateInvBtns();
    }

    public void updateInvBtns()
    {
        crntPage = Math.Min(crntPage, getMaxPage() - 1);
        InvBtnCtrl.ShowAll(invBtns, list.Skip(crntPage * invBtns.Count), setBtn);
        pageText.Text = $"{crntPage + 1} / {getMaxPage()}";
        emptyText.Active = list.Count == 0;
    }

    public void resetInspector() => InvBtnCtrl.Gather(this, invBtns);

    protected override void OnStart()
    {
        Bind(LBtn.OnClick, () => changeCrntPage(-1));
        Bind(RBtn.OnClick, () => changeCrntPage(1));
        this.BindEach(invBtns, index => picked.OnNext(invBtns[index].crntEqp!));
    }
}
