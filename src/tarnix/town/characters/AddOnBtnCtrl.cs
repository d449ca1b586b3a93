namespace Tarnix;

/// <summary>One of a character's nine add-on slots.</summary>
public sealed class AddOnBtnCtrl : AddOnCell
{
    public readonly Image bindImg = new(SprMgr.Inst.getAssetSpr(AssetSpr.KeepOn));

    /// <summary>The gear's version has not opened the slot yet.</summary>
    public bool isLocked;

    readonly Image vacantImg = new(Icon.Plus.Sprite()) { Color = Theme.Accent };

    public AddOnBtnCtrl()
    {
        lockImg.Sized(12).Alpha = 0.45f;
        Add([vacantImg.Sized(10), bindImg.Sized(10).At(Anchor.TopLeft).Hidden()]);
    }

    /// <param name="col">Not applied: the frame's colour is the add-on's rarity.</param>
    public void setSlot(Color col, bool isUnlocked, bool isSelected)
    {
        (isLocked, lockImg.Active, onImg.Active) = (!isUnlocked, !isUnlocked, isSelected);
        Fill = isUnlocked ? Theme.Panel : Theme.Ground;
        show(crntEqp);
    }

    public void setAddOn(EqpAttr ea) => show(ea);

    public void removeAddOn() => show(null);

    public void setBind(bool isOn) => bindImg.Active = isOn;

    void show(EqpAttr? ea)
    {
        showAddOn(ea);
        vacantImg.Active = ea == null && !isLocked;
    }
}
