namespace Tarnix;

/// <summary>An add-on in the grids of the inventory, the forge, the shop and the merge screen.</summary>
public sealed class InvBtnCtrl : AddOnCell
{
    /// <summary>Marks an add-on that would switch on a bonus of the slot being filled.</summary>
    public readonly Image bonusImg = new(SprMgr.Inst.getAssetSpr(AssetSpr.BonusOn));

    /// <summary>The cell is a locked placeholder.</summary>
    public bool isLocked;

    public InvBtnCtrl()
    {
        // Among dozens of coloured frames a white rim alone is easy to miss, and what is selected here gets sold or spent.
        onImg.Fill = Theme.Accent.WithAlpha(0.6f);
        lockImg.Sized(9).At(Anchor.BottomLeft).Inset(1);
        Add(bonusImg.Sized(10).At(Anchor.TopRight).Inset(-1).Hidden());
    }

    /// <summary>Shows the add-ons in the cells, in order, and hides the cells that are left over.</summary>
    public static void ShowAll(IEnumerable<InvBtnCtrl> cells, IEnumerable<EqpAttr> addOns, Action<InvBtnCtrl, EqpAttr> setBtn)
    {
        using var next = addOns.GetEnumerator();
        foreach (var cell in cells)
        {
            if (next.MoveNext())
                setBtn(cell, next.Current);
            else
                cell.initBtn();
        }
    }

    /// <summary>Refills a list with the cells in a container, each of which lies in a socket of its own.</summary>
    public static void Gather(Node container, List<InvBtnCtrl> cells)
    {
        cells.Clear();
        cells.AddRange(container.Subtree().OfType<InvBtnCtrl>());
    }

    /// <summary>The cell on a faint plate, which marks its place while it is hidden.</summary>
    public Node InSocket() => new Box(Theme.Bar, Theme.Radius) { this };

    public void setBtn(EqpAttr ea, bool isSelected)
    {
        showAddOn(ea);
        (isLocked, onImg.Active, lockImg.Active, Active) = (false, isSelected, ea.isLocked, true);
        ULText.Text = ea.isNew ? "<#f40>NEW" : ea.IsEqped ? "E" : "";
    }

    public void initBtn()
    {
        emptyBtn();
        Active = false;
    }

    public void emptyBtn()
    {
        showAddOn(null);
        (isLocked, onImg.Active, lockImg.Active, ULText.Text, Active) = (false, false, false, "", true);
    }

    public void lockBtn()
    {
        emptyBtn();
        (isLocked, Border, iconImg.Sprite) = (true, Color.Grey, SprMgr.Inst.getAssetSpr(AssetSpr.Locked));
    }
}
