namespace Tarnix;

/// <summary>An add-on in the grids of the inventory, the forge, the shop and the merge screen.</summary>
public sealed class InvBtnCtrl : AddOnCell
{
    /// <summary>The cell is a locked placeholder.</summary>
    public bool isLocked;

    public InvBtnCtrl() => lockImg.Sized(9).At(Anchor.BottomLeft).Inset(1);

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
