/*
 * Plays the gear edit screen: equipping, removing and binding add-ons, and the sheet of stats
 * beside them. OpenOnHero prepares and saves a hero with open slots and four add-ons, and Reopen
 * restarts the game and returns to his slots. A check after Reopen or a start therefore reads what
 * reached the disk. Wearer looks the hero up again on each use, so it follows the game through
 * restarts.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class GearEditTests : IDisposable
{
    /// <summary>
    /// Only sets the game up. It is not started here, so a test has to call OpenOnHero or
    /// game.Start() first.
    /// </summary>
    readonly TestGame game = new TestGame().AtLayer(9).WithStarters(Giant).WithSlot(Hero, 1, "Shield_ATK_25").With("Thing", AddOn(0, 10, 0, 0, 0));

    CharEditPnlCtrl Edit => game.Views.charEdit;

    static PlayerAttr Wearer => PlayerMgr.Inst.getPlayerAttr(Hero)!;

    /// <summary>The ranks of the add-ons in the hero's three open slots; 0 for an empty one.</summary>
    static IEnumerable<int> Worn => Wearer.addOnList.Take(3).Select(ea => ea?.rank ?? 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_click_on_a_slot_equips_through_the_inventory_and_remove_undoes_it()
    {
        OpenOnHero();
        // The first click only selects the slot and shows its bonus; the second one opens the
        // inventory for it.
        game.Click(Edit.addOnBtns[1]);
        Assert.False(game.Views.inventory.IsActive);
        Assert.Contains("<sprite=40>", Edit.slotDesText.Text);

        game.Click(Edit.addOnBtns[1]);
        var cell = game.Views.inventory.grid.invBtns.Single(btn => btn.crntEqp?.rank == 2);
        // The grid works the same way: one click selects the add-on and the next equips it.
        game.Click(cell);
        game.Click(cell);
        Assert.Equal(2, Edit.addOnBtns[1].crntEqp?.rank);
        Assert.StartsWith("<sprite=41>", Edit.slotDesText.Text);
        Assert.Contains("150 <#f40> [+50]", Edit.sheet.charStatsView.atkText.Text);

        // Nothing asked for a save, so the add-on survives this restart only if equipping saved it
        // at once.
        Reopen();
        Assert.Equal([0, 2, 0], Worn);
        game.Click(Edit.addOnBtns[1]);
        game.Click(Edit.removeBtn);
        // Slots are numbered from 1 on screen, so index 1 reads as slot 2.
        Assert.Equal(("<#aaa>スロット 2", "<#aaa>何もセットされていません"), (Edit.addOnInfo.nameText.Text, Edit.addOnInfo.eqpDesText.Text));
        game.Start();
        Assert.Equal([0, 0, 0], Worn);
    }

    [Fact]
    public void Auto_equip_keeping_and_remove_all_are_each_saved_at_once()
    {
        OpenOnHero();
        game.Click(Edit.autoBtn);
        Reopen();
        // Auto equip fills the slots from the highest rank down, and rank 1 stays in the
        // inventory.
        Assert.Equal([4, 3, 2], Worn);

        game.Click(Edit.addOnBtns[1]);
        game.Click(Edit.bindBtn);
        Assert.Equal(Localized.getLang("UI_IsBinded"), game.Toast);
        Reopen();
        Assert.True(Edit.addOnBtns[1].bindImg.Active);

        // Remove all passes over the bound add-on, so rank 3 stays in the middle slot while 4 and
        // 2 come off.
        game.Click(Edit.removeAllBtn);
        game.Start();
        Assert.Equal([0, 3, 0], Worn);
    }

    [Fact]
    public void A_locked_slot_opens_no_inventory_and_says_which_version_opens_it()
    {
        OpenOnHero();
        // At major level 3 the slots with indexes 0 to 2 are open, so this is the first locked
        // one. Two clicks would open the inventory on an open slot.
        game.Click(Edit.addOnBtns[3]);
        game.Click(Edit.addOnBtns[3]);
        Assert.False(game.Views.inventory.IsActive);
        Assert.Equal(3, Edit.addOnBtns.Count(btn => !btn.lockImg.Active));
        Assert.Equal("<#aaa>ロックされています", Edit.addOnInfo.eqpDesText.Text);

        game.Click(Edit.slotInfoBtn);
        Assert.Contains("4", game.Views.simpleDialog.msgText.Text);
    }

    [Fact]
    public void With_nobody_selected_the_slots_are_empty_and_do_nothing()
    {
        OpenOnHero();
        game.Click(Edit.autoBtn);
        game.Click(Edit.closeBtn);
        game.Open(MenuType.CHAREDIT);

        // A slot, the slot info, an empty party place and the entry for character 0. Click needs
        // each to be reachable, so none may open a panel that covers the next.
        Node[] idle = [Edit.addOnBtns[0], Edit.slotInfoBtn, Edit.partySelBtns[5], Edit.charSelBtns.Single(btn => btn.crntPA?.charID == 0)];
        Array.ForEach(idle, game.Click);
        // The hero does wear add-ons from auto equip, but the slots must not show them once the
        // screen was closed and nobody is selected.
        Assert.All(Edit.addOnBtns, btn => Assert.Null(btn.crntEqp));
        Assert.Null(PlayerMgr.Inst.crntPlayer);
        Assert.True(game.CanReach(Edit.closeBtn));
    }

    [Fact]
    public void A_pick_for_the_forge_survives_the_closing_of_the_screen()
    {
        game.Start();
        PlayerMgr.Inst.showMenuPnl(MenuType.CHAREDIT, (int)CharSelMode.SGForge);
        game.Click(Edit.partySelBtns[1]);
        // The second click on the same member confirms the pick and closes the screen. Unlike a
        // plain close, this keeps the selection for the forge.
        game.Click(Edit.partySelBtns[1]);
        Assert.False(Edit.IsActive);
        Assert.Equal(Partner, PlayerMgr.Inst.crntPlayer?.charID);
    }

    [Fact]
    public void The_description_box_takes_its_add_on_off()
    {
        OpenOnHero();
        game.Click(Edit.autoBtn);
        Edit.addOnDesPnl.setPnl(Wearer.getAddOn(2)!);
        game.Click(Edit.addOnDesPnl.removeBtn);
        Assert.False(Edit.addOnDesPnl.IsActive);
        // Slot 2 held the add-on of rank 2, so only the last place becomes empty.
        Assert.Equal([4, 3, 0], Worn);
    }

    [Fact]
    public void The_sheet_caps_guard_and_regeneration_and_counts_many_stars_in_figures()
    {
        game.Start();
        (Wearer.modLvs[(int)Stats.GRD], Wearer.modLvs[(int)Stats.RGN], Wearer.modLvs[(int)Stats.rFIRE]) = (25, 130, 13);
        // Guard at 25 stops at 95% and regeneration at 130 stops at 100%, while the fire mod has
        // no such cap here: 13 levels show as 130%.
        Assert.Equal(["95%]\n", "100%]\n", "130%]\n"], CharStatsViewCtrl.modLines(Wearer).Select(line => line.Split('+')[1]));
        Assert.Equal("<sprite=18><sprite=18>", CharStatsViewCtrl.getRankStr(2));
        Assert.Equal("<sprite=18>- 10", CharStatsViewCtrl.getRankStr(10));
    }

    [Fact]
    public void Mods_too_many_for_the_sheet_are_all_in_its_list()
    {
        OpenOnHero();
        Array.Fill(Wearer.modLvs, 12);
        // The mods were changed behind the screen's back, so it has to be told to redraw.
        Edit.updatePnl();
        game.Click(Edit.sheet.charStatsView.moreModsBtn);
        // The columns joined in order must give the full text, so no mod is lost or repeated where
        // one column ends and the next begins.
        Assert.Equal(CharStatsViewCtrl.getModStr(Wearer), string.Concat(Edit.sheet.modList.columns.Select(column => column.Text)));
        game.Click(Edit.sheet.modList.closeBtn);
        Assert.False(Edit.sheet.modList.Active);
    }

    // The hero has three open slots, and the inventory add-ons of ranks 1 to 4.
    void OpenOnHero()
    {
        game.Start();
        Wearer.setMajorLvTo(3);
        InvMgr.Inst.eqpList.AddRange(Enumerable.Range(1, 4).Select(rank => PlainAddOn("Thing", rank)));
        // The add-ons went straight into the list. Reopen restarts without a chance to save, so
        // they have to be on the disk first.
        SaveMgr.Inst.saveLists(withLog: false);
        Reopen();
    }

    void Reopen()
    {
        game.Start().Open(MenuType.CHAREDIT);
        game.Click(Edit.partySelBtns[0]);
        game.Click(Edit.openEditBtn);
    }
}
