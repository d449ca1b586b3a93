/*
 * Routes a menu type and level to the panel that serves it and keeps the header text in step.
 * showMenuPnl first opens the panel, then looks it up again through titledPnl and writes a title
 * only if it really became active. hideMenuPnl sets the current area again and closes the panel
 * found by the same lookup. A new titled screen therefore needs an entry in titledPnl, plus a case
 * in open if it takes a level.
 */
namespace Tarnix;

/// <summary>
/// The member names are also data: joined with a level they form the keys of the shop table, so
/// renaming one breaks its lookup.
/// </summary>
public enum MenuType { None, DNGN, PARTY, CHAREDIT, INVENTORY, SUMMON, SGFORGE, SHOP, MOD, MERGE, NAVI, ARENA, UNDERGROUND, VEND }

// Every town screen opens and closes through here, so that the header always names the one that is open.
public sealed partial class PlayerMgr
{
    public required Label areaText;
    public required NaviPnlCtrl naviPnl;
    public required ArenaPnlCtrl arenaPnl;
    public required PartyPnlCtrl partyPnl;
    public required CharEditPnlCtrl charEditPnl;
    public required SummonPnlCtrl summonPnl;
    public required SGForgePnlCtrl sgForgePnl;
    public required ShopPnlCtrl shopPnl;
    public required MergePnlCtrl mergePnl;
    public required VendingPnlCtrl vendingPnl;
    public required CharSelPnlCtrl charSelPnl;
    public required CharInfoPnl charInfoPnl;
    public required StatsHelpPnl statsHelpPnl;

    public void showMenuPnl(MenuType menuType, int menuLv)
    {
        open(menuType, menuLv);

        // A screen that refused to open leaves the title alone, as there would be nothing to close to get it back.
        if (titledPnl(menuType) is not { IsActive: true })
            return;
        // Three screens take their title from the language table, and the others from the shop
        // row, with SHOP at level 2 looked up as "SHOP2". A missing row gives null, which leaves
        // the header as it was.
        string? title = menuType switch
        {
            MenuType.PARTY => getLang("UI_PartyEdit"),
            MenuType.CHAREDIT => getLang("UI_GearEdit"),
            MenuType.INVENTORY => getLang("UI_Inventory"),
            _ => DBMgr.Inst.getShop($"{menuType}{menuLv}")?.name.Local(),
        };
        if (title != null)
            setAreaName(title);
    }

    public void hideMenuPnl(MenuType menuType)
    {
        DngnMgr.Inst.setArea(DngnMgr.Inst.crntAreaID);
        // For a type without a titled panel only the area is set, and nothing is closed here.
        titledPnl(menuType)?.closePnl();
    }

    public void setAreaName(string str) => areaText.Text = str;

    public void showCharInfoPnl()
    {
        // Does nothing while no character is selected.
        if (crntPlayer != null)
            charInfoPnl.showPnl(crntPlayer);
    }

    public void showStatsHelpPnl() => statsHelpPnl.showPnl();

    public void showCharSelPnl() => charSelPnl.setPnl();

    void open(MenuType menuType, int menuLv)
    {
        switch (menuType)
        {
            case MenuType.CHAREDIT:
                charEditPnl.setPnl(menuLv);
                break;
            case MenuType.SGFORGE:
                sgForgePnl.setPnl(menuLv);
                break;
            case MenuType.SHOP:
                shopPnl.setPnl(menuLv);
                break;
            case MenuType.MOD:
                ViewMgr.Inst.showMsg(menuType + " pressed.", 1);
                break;
            case MenuType.NAVI:
                naviPnl.setNaviTalk(DBMgr.Inst.getNaviProf(menuLv), DBMgr.Inst.getNaviTalk(menuLv));
                break;
            case MenuType.ARENA or MenuType.UNDERGROUND:
                // Both facilities share one panel, told apart by 0 for ARENA and 1 for
                // UNDERGROUND.
                arenaPnl.showPnl(menuType == MenuType.ARENA ? 0 : 1);
                break;
            case MenuType.VEND:
                vendingPnl.showPnl(menuLv);
                break;
            default:
                // Panels that need no level end here. A type that titledPnl does not know, such as
                // None, opens nothing.
                titledPnl(menuType)?.setPnl();
                break;
        }
    }

    // The Navigator and the vending machine are missing: they leave the title as it is, and close themselves.
    PnlBase? titledPnl(MenuType menuType) => menuType switch
    {
        MenuType.PARTY => partyPnl,
        MenuType.CHAREDIT => charEditPnl,
        MenuType.INVENTORY => InvMgr.Inst.invPnl,
        MenuType.SUMMON => summonPnl,
        MenuType.SGFORGE => sgForgePnl,
        MenuType.SHOP => shopPnl,
        MenuType.MERGE => mergePnl,
        MenuType.ARENA or MenuType.UNDERGROUND => arenaPnl,
        _ => null,
    };
}
