/*
 * Builds one button for each row of the Entries table and opens the matching screen on a click.
 * setFooterBtns compares the player's progress with each row's layer and sets the lock, which the
 * click handler then reads from the button. Locks change only when setFooterBtns runs, so it has
 * to be called again after a new layer is unlocked.
 */
namespace Tarnix;

/// <summary>The five buttons at the foot of the town.</summary>
public sealed class FooterPnlCtrl : PnlBase
{
    public const float BarHeight = 34;

    /// <summary>The layer, counted from 1, at which each button opens.</summary>
    public const int UNLOCK_INVENTORY = 8, UNLOCK_CHAREDIT = 4, UNLOCK_IAP = 1;

    /// <summary>
    /// These positions follow the order of Entries and must change along with it.
    /// </summary>
    public const int InventoryIndex = 0, PartyIndex = 1, GearIndex = 2, StoreIndex = 3, SettingsIndex = 4;

    static readonly Entry[] Entries =
    [
        new(Icon.Inventory, "UI_Inventory", UNLOCK_INVENTORY, () => PlayerMgr.Inst.showMenuPnl(MenuType.INVENTORY, 0)),
        new(Icon.Party, "UI_PartyEdit", 1, () => PlayerMgr.Inst.showMenuPnl(MenuType.PARTY, 0)),
        new(Icon.Gear, "UI_Gear", UNLOCK_CHAREDIT, () => PlayerMgr.Inst.showMenuPnl(MenuType.CHAREDIT, 0)),
        new(Icon.Store, "UI_Store", UNLOCK_IAP, () => IAPMgr.Inst.iapPnl.setPnl()),
        new(Icon.Settings, "UI_Settings", 1, () => GameMgr.Inst.showSettingPnl()),
    ];

    public readonly List<FooterBtnCtrl> footerBtns = [.. Entries.Select(entry => new FooterBtnCtrl(entry.Icon, getLang(entry.LabelKey)))];

    readonly Grid footerBtnContainer = new(Entries.Length, gap: 2);

    public FooterPnlCtrl()
    {
        (Active, Height) = (true, BarHeight);
        Add([new Box(Theme.Bar), new Rule().At(Anchor.TopEdge), footerBtnContainer.Pad(2).Holding([.. footerBtns])]);
    }

    public void setFooterBtns()
    {
        foreach (var (btn, entry) in footerBtns.Zip(Entries))
        {
            // A layer counts as open once the one before it is reached: the inventory, at layer 8,
            // stays locked while unlockedDngnID is below 7.
            if (DngnMgr.Inst.unlockedDngnID < entry.UnlockLayer - 1)
                btn.lockBtn();
            else
                btn.setBtn();
        }
    }

    public void resetInspector() => UtilityMgr.SetAllChildToList(footerBtnContainer, footerBtns);

    protected override void OnStart()
    {
        this.BindEach(footerBtns, i =>
        {
            // A locked button shows its layer number in place of opening its screen.
            if (footerBtns[i].isLocked)
                ViewMgr.Inst.showMsg("Unlock at Layer " + Entries[i].UnlockLayer, 1);
            else
                Entries[i].Open();
        });
        setFooterBtns();
    }

    sealed record Entry(Icon Icon, string LabelKey, int UnlockLayer, Action Open);
}
