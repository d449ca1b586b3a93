namespace Tarnix;

/// <summary>The add-ons chosen to be spent, as a row of slots. They stay in the inventory until <see cref="spend"/>.</summary>
public sealed class MatPicker : Row
{
    public readonly List<InvBtnCtrl> matBtns;

    readonly List<EqpAttr> chosen = [];
    readonly Subject<Unit> changed = new();
    readonly Action<InvBtnCtrl, EqpAttr> setBtn;

    /// <param name="setBtn">Shows a chosen add-on in its slot.</param>
    public MatPicker(int slots, float slotSide, float gap, Action<InvBtnCtrl, EqpAttr> setBtn)
        : base(gap)
    {
        (matBtns, this.setBtn) = (Many.Of<InvBtnCtrl>(slots), setBtn);
        Add(matBtns.Select(btn => btn.InSocket().Sized(slotSide)));
    }

    /// <summary>In the order in which they were chosen.</summary>
    public IReadOnlyList<EqpAttr> crntMatList => chosen;

    public bool IsFull => chosen.Count == matBtns.Count;

    /// <summary>The player chose an add-on or gave one back.</summary>
    public Observable<Unit> OnChange => changed;

    /// <summary>Chooses an add-on, gives a chosen one back, or refuses with a toast.</summary>
    public void toggle(EqpAttr ea)
    {
        ea.isNew = false;
        if (!chosen.Remove(ea))
        {
            if (IsFull || !ea.IsFree)
            {
                ViewMgr.Inst.toast(IsFull ? "UI_NoMoreSel" : "UI_EqpedOrLocked");
                return;
            }

            chosen.Add(ea);
        }

        updateMatBtns();
        changed.OnNext(Unit.Default);
    }

    public void setList(IEnumerable<EqpAttr> materials)
    {
        chosen.Clear();
        chosen.AddRange(materials);
        updateMatBtns();
    }

    public void clear() => setList([]);

    /// <summary>Takes the chosen add-ons out of the inventory. The caller saves it.</summary>
    public void spend()
    {
        chosen.ForEach(InvMgr.Inst.removeAddon);
        clear();
    }

    public void resetInspector() => InvBtnCtrl.Gather(this, matBtns);

    protected override void OnStart() => this.BindEach(matBtns, index => toggle(chosen[index]));

    void updateMatBtns() => InvBtnCtrl.ShowAll(matBtns, chosen, setBtn);
}
