/*
 * Holds a facility's type and level and shows its picture and name. initBtn blanks and hides the
 * button, and setBtn fills it and shows it again.
 */
namespace Tarnix;

/// <summary>One facility of the selected layer's town.</summary>
public sealed class MenuBtnCtrl : BtnBase
{
    public readonly Image menuImg = new();
    public readonly Label menuText = Labels.Small().Strong().Centered();
    public MenuType menuType;
    public int menuLv;

    public MenuBtnCtrl()
    {
        Sound = SfxType.MenuChange;
        Tone.Normal.ApplyTo(this);
        Add(new Column(gap: 0, Align.Center) { menuImg.Wide(38).Grow(), menuText.Tall(10), new Spacer().Grow(0.1f) }.Pad((2, 1)));
    }

    public void initBtn() => (menuType, menuLv, menuImg.Sprite, Active) = (MenuType.None, 0, SprMgr.Inst.emptySpr, false);

    public void setBtn(MenuType menuType, int lv)
    {
        (this.menuType, menuLv, Active) = (menuType, lv, true);
        menuImg.Sprite = SprMgr.Inst.getAssetSpr(AssetSpr.Of(menuType));
        // Builds the key of the shop table. Facilities with levels use their own, so SHOP at level
        // 2 gives "SHOP2", while SUMMON gives "SUMMON0" at any level.
        string facility = menuType switch
        {
            MenuType.SGFORGE or MenuType.SHOP or MenuType.MOD or MenuType.MERGE or MenuType.VEND => getShopIDWithLv(),
            MenuType.SUMMON or MenuType.NAVI or MenuType.ARENA or MenuType.UNDERGROUND => getShopID() + "0",
            _ => "",
        };
        // Without a matching row the label falls back to type and level, such as "SHOP2".
        menuText.Text = DBMgr.Inst.getShop(facility)?.name.Local() ?? getShopIDWithLv();
    }

    public string getShopID() => menuType.ToString();

    public string getShopIDWithLv() => getShopID() + menuLv;
}
