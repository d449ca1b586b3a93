/*
 * Opens menus from the town, through the footer and through its facilities, and checks the
 * header's title, the toast and which buttons can be reached. Facilities come from the menu list
 * of the first layer and take their names from shop records, whose keys lack the underscore:
 * "SHOP_0" is described by "SHOP0".
 */
namespace Tarnix.Tests;

public sealed class TownMenuTests : IDisposable
{
    readonly TestGame game = new();

    string Title => game.Views.header.areaText.Text;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MenuType.CHAREDIT, 4, "UI_GearEdit")]
    [InlineData(MenuType.INVENTORY, 8, "UI_Inventory")]
    public void A_footer_button_opens_at_its_layer_and_stays_open_after_a_restart(MenuType menu, int layer, string titleKey)
    {
        // AtLayer counts from zero, so layer - 2 is one unlock short: for layer 4 the game stands
        // at index 2, the third layer.
        game.AtLayer(layer - 2).Start().Open(menu);
        Assert.Equal("Unlock at Layer " + layer, game.Toast);
        Assert.NotEqual(getLang(titleKey), Title);

        DngnMgr.Inst.unlockNextLoc();
        game.Open(menu);
        Assert.Equal(getLang(titleKey), Title);

        game.Given(SaveKey.TownDialog, Array.Empty<int>()).Start().Open(menu);
        Assert.Equal(getLang(titleKey), Title);
    }

    [Theory]
    [InlineData(MenuType.SUMMON, 0, true)]
    [InlineData(MenuType.SHOP, 0, true)]
    [InlineData(MenuType.ARENA, 0, true)]
    [InlineData(MenuType.VEND, 2, false)]
    [InlineData(MenuType.NAVI, 0, false)]
    public void A_facility_covers_the_town_until_it_is_closed_and_gives_the_title_back(MenuType menu, int level, bool isTitled)
    {
        // The summon hall is there without an entry in the town's menu.
        game.Offering(menu == MenuType.SUMMON ? [] : [$"{menu}_{level}"]).With<ShopDB>($"{menu}{level}", row => row with { name = Records.Named("Place") });
        game.Start().Open(menu);
        Assert.Equal(isTitled ? "Place" : getLang("Area_0"), Title);
        Assert.DoesNotContain(game.Views.footer.footerBtns, game.CanReach);

        // Finds the one close button within reach, whichever panel it belongs to, and fails if
        // there are two.
        game.Click(game.Views.Subtree().OfType<Button>().Single(btn => btn.Text == getLang("UI_Close") && game.CanReach(btn)));
        Assert.Equal(getLang("Area_0"), Title);
        Assert.True(game.CanReach(game.Views.loc.dngnEnterBtn));
    }

    [Fact]
    public void A_facility_without_a_record_is_named_by_its_id_and_opens_nothing()
    {
        game.Offering("MOD_3", "ARENA_3").Start().Open(MenuType.MOD);

        Assert.Equal(("MOD pressed.", getLang("Area_0")), (game.Toast, Title));
        // ARENA_3 borrows its name from the level 0 record, while MOD has none to borrow and shows
        // its id.
        Assert.Equal(["MOD3", DBMgr.Inst.getShop("ARENA0")!.name.Local()], game.Views.loc.menuBtns[1..3].Select(btn => btn.menuText.Text));
    }
}
