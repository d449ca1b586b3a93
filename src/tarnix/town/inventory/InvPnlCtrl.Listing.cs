namespace Tarnix;

// Which add-ons the grid lists, and in what order. Neither changes the inventory itself.
public sealed partial class InvPnlCtrl
{
    /// <summary>The inventory as it was when the screen opened, and what the grid pages through.</summary>
    public List<EqpAttr> crntEqpList = [], filteredList = [];

    List<EqpType> eqpFilter = [];
    List<MatType> matFilter = [];
    List<SuffixType> suffixFilter = [];

    public void updateTypeFilterList()
    {
        List<T> chosen<T>(Func<SlotCondition, bool> isInGroup) where T : struct, Enum =>
            [.. filterTgl.Where(tgl => tgl.isOn && isInGroup(tgl.condition)).Select(tgl => tgl.condition.As<T>())];

        eqpFilter = chosen<EqpType>(SlotConditions.IsType);
        matFilter = chosen<MatType>(SlotConditions.IsMaterial);
        suffixFilter = chosen<SuffixType>(SlotConditions.IsSuffix);
    }

    /// <summary>Any toggle of a group admits an add-on, and every group that has a toggle on must admit it.</summary>
    public void updateFilteredList()
    {
        updateTypeFilterList();
        filteredList = crntEqpList.FindAll(ea =>
            (eqpFilter.Count == 0 || ea.checkEqpFilter(eqpFilter))
            && (matFilter.Count == 0 || ea.checkMatFilter(matFilter))
            && (suffixFilter.Count == 0 || ea.checkSuffixFilter(suffixFilter)));
    }

    public void applyFilter()
    {
        (filterPnl.Active, grid.crntPage) = (false, 0);
        relist();
    }

    void bindListing()
    {
        Bind(filterMenuBtn.OnClick, () => filterPnl.Active = true);
        Bind(filterClearBtn.OnClick, clearToggles);
        Bind(filterCloseBtn.OnClick, applyFilter);
        Bind(sortMenuBtn.OnClick, () => sortMenu.Active = true);
        Bind(sortCloseBtn.OnClick, () => sortMenu.Active = false);
        this.BindEach(sortBtns, index => sort(index == 0 ? SortType.Ability : SortType.TypeDecend));
    }

    void readInventory()
    {
        crntEqpList = [.. InvMgr.Inst.eqpList];
        countText.Text = $"{crntEqpList.Count} / {InvMgr.INV_CAP}";
        clearToggles();
        relist();
    }

    void relist()
    {
        updateFilteredList();
        filterMenuBtn.Tone = filterTgl.Exists(tgl => tgl.isOn) ? Tone.Lit : Tone.Normal;
        sortMenuBtn.setBtn(null);
        crntEqp = null;
        refresh();
    }

    void clearToggles() => filterTgl.ForEach(tgl => tgl.isOn = false);

    void sort(SortType order)
    {
        (filteredList, sortMenu.Active) = (filteredList.Sorted(order), false);
        sortMenuBtn.setBtn(order);
        refresh();
    }
}
