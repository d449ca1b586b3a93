/*
 * Plays the forge screen, where add-ons are spent as materials to raise a character's minor level,
 * and a further cost at the cap buys the next major level. Tests add materials through Stock, pick
 * them in the grid and press the forge or upgrade button. Several then restart the game, so that
 * levels and remaining add-ons are read back from the save.
 */
using static Tarnix.Tests.Stock;

namespace Tarnix.Tests;

public sealed class ForgeScreenTests : IDisposable
{
    /// <summary>
    /// Both are indexed by major level, and 1 is where the hero starts. Reading them from PlayerMgr
    /// keeps the tests valid when the tuning changes.
    /// </summary>
    static readonly int Cap = PlayerMgr.maxMinorLv[1], Cost = PlayerMgr.upgradeCost[1];

    /// <summary>
    /// The hero's slot 1 gets a known bonus, which the upgrade to major level 2 then announces as
    /// DEF +10%.
    /// </summary>
    readonly TestGame game = Town().WithSlot(Records.Hero, 1, "Helm_DEF_10").Start();

    SGForgePnlCtrl Forge => game.Views.forge;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forging_past_the_cap_warns_and_spends_every_material()
    {
        // The first material fills the cap alone, the second goes past it, and the locked one must
        // not be offered at all.
        var (big, small, locked) = (Add(rank: Cap), Add(), Add());
        locked.isLocked = true;
        game.Open(MenuType.SGFORGE);
        // Nothing is picked yet, so this click must spend nothing.
        game.Click(Forge.doForgeBtn);
        Assert.Equal([big, small], Forge.grid.Shown());

        game.Pick(Forge.grid, big);
        Assert.Null(game.Toast);
        game.Pick(Forge.grid, small);
        Assert.Equal(getLang("UI_MatLvExceeded"), game.Toast);
        game.Click(Forge.doForgeBtn);
        Assert.Equal((false, true), (Forge.doForgeBtn.interactable, Forge.doEvoBtn.interactable));

        game.Start();
        // The level stops at the cap and the excess is lost: both picked materials are gone, and
        // only the locked add-on is left.
        Assert.Equal(Cap, Hero.MinorLv);
        Assert.True(Assert.Single(Owned).isLocked);
    }

    [Fact]
    public void An_upgrade_needs_its_whole_cost_and_announces_the_new_slot()
    {
        // The first is worth one level less than the cost, so only both together pay for the
        // upgrade.
        var (most, rest) = (Add(rank: Cost - 1), Add());
        Hero.setMinorLvTo(Cap);
        game.Open(MenuType.SGFORGE);
        game.Click(Forge.autoSelectBtn);
        // Auto select took both, so this pick takes the second one out again and leaves Cost - 1.
        game.Pick(Forge.grid, rest);
        game.Host.Run(1);
        Assert.False(Forge.doEvoBtn.glowFx.Active);
        game.Click(Forge.doEvoBtn);
        Assert.Equal(getLang("UI_NotEnoughMatLv"), game.Toast);
        Assert.Equal([most], Forge.materials.crntMatList);

        game.Pick(Forge.grid, rest);
        game.Host.Run(1);
        Assert.True(Forge.doEvoBtn.glowFx.Active);
        game.Click(Forge.doEvoBtn);
        Assert.Contains("DEF +10%", game.Views.dialog.msgText.Text);

        game.Start();
        // The upgrade raises the major level by one, sets the minor level back to 0 and uses up
        // both materials.
        Assert.Equal((2, 0, 0), (Hero.MajorLv, Hero.MinorLv, Owned.Count));
    }

    [Fact]
    public void A_seventh_material_is_refused_and_a_slot_gives_its_material_back()
    {
        var addOns = Many.Of(7, _ => Add());
        game.Open(MenuType.SGFORGE);
        game.Pick(Forge.grid, addOns);
        Assert.Equal(getLang("UI_NoMoreSel"), game.Toast);

        game.Click(Forge.materials.matBtns[0]);
        // Six fitted and the seventh was refused. Emptying the first place leaves indexes 1 to 5,
        // moved up in their old order.
        Assert.Equal(addOns[1..6], Forge.materials.crntMatList);
        game.Click(Forge.charLBtn);
        Assert.Empty(Forge.materials.crntMatList);
        Assert.StartsWith(Partner.getName(), Forge.charSelBtn.Text);
    }

    /// <summary>
    /// A material of rank 3 gives three minor levels to whoever is selected: the partner after a
    /// confirmed pick, or still the hero when the picker was just closed.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 0, 3)]
    public void The_materials_go_to_a_picked_character_only_when_the_pick_was_confirmed(bool confirms, int heroLv, int partnerLv)
    {
        var (material, picker) = (Add(rank: 3), game.Views.charSel);
        game.Open(MenuType.SGFORGE);
        game.Click(Forge.charSelBtn);
        // The buttons stand in the order of sortedPlayerList, so the partner's index there finds
        // his button.
        game.Click(picker.charSelBtns[picker.sortedPlayerList.IndexOf(Partner)]);
        game.Click(confirms ? picker.confirmBtn : picker.closeBtn);
        Assert.Equal(confirms, game.Logged.Contains("Mode:SGForge"));
        game.Click(Forge.sortBtn);
        game.Pick(Forge.grid, material);
        game.Click(Forge.doForgeBtn);
        Assert.Equal((heroLv, partnerLv), (Hero.MinorLv, Partner.MinorLv));
    }

    /// <summary>
    /// In the first case the shop's level is too low for gear of version 2. In the second the gear
    /// is at its last version, with nothing left to forge.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "UI_GearVerNotSupport")]
    [InlineData(8, MainEqpAttr.LastVersion, "Forge_NoMoreForge")]
    public void A_gear_beyond_the_forge_takes_no_materials(int shopLv, int version, string refusal)
    {
        var material = Add();
        Hero.setMajorLvTo(version);
        Hero.setMinorLvTo(PlayerMgr.maxMinorLv[version]);
        // Called directly because game.Open has no way to pass a shop level.
        PlayerMgr.Inst.showMenuPnl(MenuType.SGFORGE, shopLv);
        game.Pick(Forge.grid, material);
        Assert.Equal(getLang(refusal), game.Toast);
        Assert.Empty(Forge.materials.crntMatList);
        Assert.Equal((true, false), (Forge.limitText.ActiveInHierarchy, Forge.doEvoBtn.ActiveInHierarchy));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_forge_follows_a_shrinking_party_and_says_when_nobody_is_left()
    {
        game.Open(MenuType.SGFORGE);
        game.Click(Forge.charRBtn);
        game.Click(Forge.closeBtn);
        // The partner was the one selected when the forge closed. With his place empty, the forge
        // must fall back to the hero.
        PlayerMgr.Inst.party1[1] = PlayerMgr.Nobody;
        game.Open(MenuType.SGFORGE);
        Assert.StartsWith(Hero.getName(), Forge.charSelBtn.Text);

        game.Click(Forge.closeBtn);
        PlayerMgr.Inst.party1[0] = PlayerMgr.Nobody;
        game.Open(MenuType.SGFORGE);
        Assert.Equal((false, getLang("UI_NoParty")), (Forge.IsActive, game.Toast));
    }
}
