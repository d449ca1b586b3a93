/*
 * Describes walks through the game as data: each Tour starts a game of its own, and its stops lead
 * from one screen to the next. A stop assumes the state that the stop before it left, including
 * open panels and chosen characters, so stops must run in order and none can be taken alone. Most
 * steps click real buttons; a few set game state directly where playing there would take long. The
 * helpers at the end do that for winning, debuffs, defeat and inventory space.
 */
namespace Tarnix.Tests;

/// <summary>A screen, or a notable state of one, and the way there from the stop before it.</summary>
public sealed record Stop(string Name, Action<TestGame> Reach)
{
    /// <summary>A stop that is reached by clicking these, one after the other.</summary>
    public static Stop Clicking(string name, Func<MainViews, Node[]> buttons) => new(name, game => Array.ForEach(buttons(game.Views), game.Click));

    /// <summary>The same stop, so many seconds later.</summary>
    public Stop After(double seconds) => this with { Reach = Reach + (game => game.Host.Run(seconds)) };
}

/// <summary>A walk through one game: <paramref name="Start"/> starts it, and the stops follow in order.</summary>
public sealed record Tour(string Name, Action<TestGame> Start, Stop[] Stops);

/// <summary>Every screen of the game, and how to get there.</summary>
public static class Screens
{
    /// <summary>
    /// The stop lists are properties, so they can be read here although they stand further down;
    /// static fields declared below would still be null at this point. The services tour idles for
    /// 28000 seconds, short of the 28800 that fill the time box, so it shows 145 stones and a
    /// running countdown.
    /// </summary>
    public static readonly Tour[] Tours =
    [
        new("title", game => game.Using(options => options with { Scene = SceneNames.Title }).Start(), [new("title", _ => { })]),
        new("crawl", game => game.Using(options => options with { Scene = SceneNames.Crawl }).Start(), [new("crawl", game => game.Host.Run(20))]),
        new("debug", game => game.Using(options => options with { Debug = true }).Start(),
        [
            new("debug-test", game => game.Click(DebugMgr.Inst.pageBtn)),
            new("debug-tools", game => game.Click(DebugMgr.Inst.pageBtn)),
        ]),
        new("time-server", game => game.Start(), [new("time-server", game => game.Views.online.Active = true)]),
        new("early", game => game.Start(), Early),
        new("battle", game => game.StartLate(), Battle),
        new("characters", game => game.StartLate(), Characters),
        new("add-ons", game => game.StartLate(), AddOns),
        new("facilities", game => game.StartLate(), Facilities),
        new("services", game => game.IdleFor(28000).StartLate(), Services),
        new("ending", game => game.AtLayer(DngnMgr.LastLayer).Start(), Ending),
    ];

    /// <summary>
    /// Played from a new game, which has two characters, so the party button at index 2 is the
    /// first empty place. Stops clear up after their forerunners: battle-early closes the forge
    /// that forge-empty opened, and dialog-layer leaves the result panel before it wins a layer.
    /// </summary>
    static Stop[] Early =>
    [
        new("town-early", _ => { }),
        new("toast", game => game.Open(MenuType.INVENTORY)),
        new("party-early", game => game.Visit(MenuType.PARTY)),
        Stop.Clicking("picker-nobody", v => [v.party.partyBtns[2]]),
        new("forge-empty", game => game.Visit(MenuType.SGFORGE, v => [v.charSel.closeBtn, v.party.closeBtn])),
        new("battle-early", game => { game.Click(game.Views.forge.closeBtn); game.Embark(); game.Host.Run(2); }),
        new("result-flight", game => { game.Click(game.Views.battle.fleeBtn); game.AwaitResult(); }),
        new("dialog-layer", game => { game.Click(game.Views.result.okBtn); WinLayer(FooterPnlCtrl.UNLOCK_CHAREDIT - 2); }),
        Stop.Clicking("dialog-feature", v => [v.dialog.closeBtn]),
        Stop.Clicking("tutorial", v => [v.dialog.closeBtn]),
        new("gear-nobody", game => game.Open(MenuType.CHAREDIT)),
        Stop.Clicking("gear-early", v => [v.charEdit.partySelBtns[0]]),
        Stop.Clicking("gear-empty-slot", v => [v.charEdit.openEditBtn]),
        Stop.Clicking("gear-locked-slot", v => [v.charEdit.addOnBtns[^1]]),
    ];

    /// <summary>
    /// The late game begins with a full inventory, hence MakeRoom. The two defeats differ: after
    /// the first, another battle starts, and for the second isBoss is set by hand so that the loss
    /// leads to the result panel. That flag must be set before Fell.
    /// </summary>
    static Stop[] Battle =>
    [
        new("battle", game => { MakeRoom(); BattleMgr.Inst.setFastMode(true, withSave: false); game.EmbarkOn(9); }),
        new("battle-boss-button", game => game.Host.RunUntil(() => game.Views.battle.bossBtn.Active)),
        Stop.Clicking("battle-warning", v => [v.battle.bossBtn]).After(0.4),
        new Stop("battle-boss", game => { game.Click(game.Views.battle.spdBtn); game.Host.RunUntil(() => BattleMgr.Inst.isBoss); }).After(1),
        new("result-win", game => game.AwaitResult()),
        new("battle-debuffs", game => { game.Click(game.Views.result.okBtn); game.EmbarkOn(DngnMgr.LastLayer); Afflict(game); }),
        Stop.Clicking("battle-pause", v => [v.battle.pauseBtn]),
        new("battle-defeat", game => { game.Click(game.Views.battle.resumeBtn); Fell(game); game.Host.Run(1.6); }),
        new("result-defeat", game => { game.AwaitState(BtlState.BattleStart); BattleMgr.Inst.isBoss = true; Fell(game); game.AwaitResult(); }),
    ];

    /// <summary>
    /// The first click on a party member sets crntPlayer, which the last two stops use. Levels
    /// written straight into modLvs do not redraw the panel, so updatePnl follows. The popup needs
    /// an add-on in slot 0, which StartLate provides by equipping the party.
    /// </summary>
    static Stop[] Characters =>
    [
        new("party", game => game.Open(MenuType.PARTY)),
        Stop.Clicking("picker", v => [v.party.partyBtns[0]]),
        new("gear", game => { game.Visit(MenuType.CHAREDIT, v => [v.charSel.closeBtn, v.party.closeBtn]); game.Click(game.Views.charEdit.partySelBtns[0]); }),
        Stop.Clicking("gear-slot", v => [v.charEdit.openEditBtn, v.charEdit.addOnBtns[^1]]),
        Stop.Clicking("inventory-equip", v => [v.charEdit.addOnBtns[^1]]),
        Stop.Clicking("inventory-compare", v => [v.inventory.grid.invBtns[3]]),
        Stop.Clicking("slot-detail", v => [v.inventory.closeBtn, v.charEdit.slotInfoBtn]),
        Stop.Clicking("base-stats", v => [v.simpleDialog.closeBtn, v.charEdit.charInfoBtn]),
        Stop.Clicking("guide-basics", v => [v.charInfo.closeBtn, v.charEdit.statsHelpBtn]),
        Stop.Clicking("guide-battle", v => [v.statsHelp.tabBtns[1]]),
        Stop.Clicking("guide-elements", v => [v.statsHelp.tabBtns[2]]),
        new("gear-every-mod", game => { game.Click(game.Views.statsHelp.closeBtn); Array.Fill(PlayerMgr.Inst.crntPlayer!.modLvs, 12); game.Views.charEdit.updatePnl(); }),
        Stop.Clicking("gear-mod-list", v => [v.charEdit.sheet.charStatsView.moreModsBtn]),
        new("add-on-popup", game => game.Views.charEdit.addOnDesPnl.setPnl(PlayerMgr.Inst.crntPlayer!.getAddOn(0)!)),
    ];

    /// <summary>
    /// Clicking evaluates its whole array before the first click, so merge-chosen picks both free
    /// add-ons from the grid as it stood. In the forge, each press of charRBtn moves on one member:
    /// the first is at its limit, the second can be forged and the third upgraded, as StartLate
    /// arranged them.
    /// </summary>
    static Stop[] AddOns =>
    [
        new("inventory", game => game.Open(MenuType.INVENTORY)),
        Stop.Clicking("inventory-selected", v => [v.inventory.grid.invBtns[0]]),
        Stop.Clicking("inventory-many", v => [v.inventory.multiSelBtn, v.inventory.raritySelBtns[0]]),
        Stop.Clicking("inventory-sort", v => [v.inventory.sortMenuBtn]),
        Stop.Clicking("inventory-filter", v => [v.inventory.sortBtns[0], v.inventory.filterMenuBtn, v.inventory.filterTgl[1]]),
        new("merge", game => game.Visit(MenuType.MERGE, v => [v.inventory.filterCloseBtn, v.inventory.closeBtn])),
        Stop.Clicking("merge-chosen", v => [.. v.merge.grid.invBtns.Where(btn => btn.crntEqp is { IsFree: true }).Take(2)]),
        Stop.Clicking("merge-result", v => [v.merge.doMergeBtn]),
        new("forge-limit", game => game.Visit(MenuType.SGFORGE, v => [v.merge.closeBtn])),
        Stop.Clicking("forge", v => [v.forge.charRBtn, v.forge.grid.invBtns[0]]),
        Stop.Clicking("forge-upgrade", v => [v.forge.charRBtn, v.forge.autoSelectBtn]),
        Stop.Clicking("dialog-upgrade", v => [v.forge.doEvoBtn]),
    ];

    /// <summary>
    /// The shop stop takes the active product with the longest upper-left text, the hardest one to
    /// fit; at least one must be active, or MaxBy returns null. The navigator loop ends only once
    /// the talk button stops being interactable. Vending needs MakeRoom because the inventory
    /// starts at its cap.
    /// </summary>
    static Stop[] Facilities =>
    [
        new("town-late", game => game.Host.Run(0.5)),
        new("summon", game => game.Open(MenuType.SUMMON)),
        Stop.Clicking("summon-charging", v => [v.summon.summonBtn]).After(1.2),
        Stop.Clicking("summon-one", v => [v.summon.summonFx.skipBtn]).After(2),
        Stop.Clicking("summon-ten", v => [v.summon.summonFx.okBtn, v.summon.summon10Btn, v.summon.summon10Fx.skipBtn]).After(2),
        new("shop", game => game.Visit(MenuType.SHOP, v => [v.summon.summon10Fx.okBtn, v.summon.closeBtn])),
        Stop.Clicking("shop-selected", v => [v.shop.productBtns.Where(btn => btn.Active).MaxBy(btn => btn.ULText.Text.Length)!]),
        new("vending", game => game.Visit(MenuType.VEND, v => [v.shop.closeBtn])),
        new Stop("vending-sold", game => { MakeRoom(); game.Click(game.Views.vending.getBtn); }).After(2.5),
        new("navigator", game => { game.Visit(MenuType.NAVI, v => [v.vending.closeBtn]); game.Host.Run(3); }),
        new("navigator-profile", game => { while (game.Views.navi.talkBtn.isInteractable) game.Click(game.Views.navi.talkBtn); game.Host.Run(3); }),
        new("arena", game => game.Visit(MenuType.ARENA, v => [v.navi.backBtn])),
        new("underground", game => game.Visit(MenuType.UNDERGROUND, v => [v.arena.backBtn])),
        Stop.Clicking("ladder-fade", v => [v.arena.arenaBtns[0]]).After(1),
        new("ladder-battle", game => { game.AwaitState(BtlState.BattleStart); game.Host.Run(2); }),
        new("result-ladder", game => game.AwaitResult()),
    ];

    /// <summary>
    /// Each stop first closes the panels of the one before, innermost first, since the footer and
    /// town buttons lie outside them. The review prompt has no button on this path and is asked for
    /// directly.
    /// </summary>
    static Stop[] Services =>
    [
        new("time-box", game => { AdMgr.Inst.checkRewardAdBtn(); game.OpenTab(game.Views.timeBoxTab); }),
        Stop.Clicking("bonus-box", v => [v.timeBox.backBtn, v.bonusBoxTab]),
        Stop.Clicking("advert", v => [v.bonusBox.watchAndGetBtn]),
        Stop.Clicking("store", v => [v.advert.closeBtn, v.bonusBox.backBtn, v.footer.footerBtns[FooterPnlCtrl.StoreIndex]]),
        Stop.Clicking("store-confirm", v => [v.store.rows[^1].buyBtn]),
        Stop.Clicking("store-bought", v => [v.purchaseSheet.confirmBtn]),
        new("simulation", game => { game.Click(game.Views.dialog.closeBtn); game.Views.store.closePnl(); game.Click(game.Views.loc.skipBtn); }),
        new("simulation-running", game => { MakeRoom(); game.Click(game.Views.skip.skipBtn); game.Host.Run(0.5); }),
        new("simulation-result", game => game.Host.RunUntil(() => game.Views.skipResult.IsActive)),
        Stop.Clicking("settings", v => [v.skipResult.okBtn, v.footer.footerBtns[FooterPnlCtrl.SettingsIndex]]),
        Stop.Clicking("credits", v => [v.settings.creditsBtn]),
        new("review", game => { game.Click(game.Views.settings.creditsPnl.closeBtn); game.Click(game.Views.settings.backBtn); GameMgr.Inst.askForReview(); }),
    ];

    /// <summary>
    /// The story is clicked through until the flash appears, so its number of pages does not matter
    /// here. Two dialogs follow one another, hence the same close button twice in the last stop.
    /// </summary>
    static Stop[] Ending =>
    [
        new("dialog-cleared", _ => WinLayer(DngnMgr.LastLayer)),
        Stop.Clicking("ending", v => [v.dialog.closeBtn]).After(9),
        new("dialog-reward", game => { while (!game.Views.endingFlash.Active) game.Click(game.Views.ending.fullBtn); game.Host.Run(8); }),
        new("thanks", game => { game.Click(game.Views.dialog.closeBtn); game.Click(game.Views.dialog.closeBtn); game.Views.complete.showPnl(); }),
    ];

    /// <summary>Closes what is open with these buttons, and opens a screen of the town.</summary>
    static void Visit(this TestGame game, MenuType menu, Func<MainViews, Node[]>? closing = null)
    {
        // A message left by an earlier stop would otherwise still show on the next screen.
        ViewMgr.Inst.msgPnl.hidePnl();
        // The buttons are clicked in the order given, so an inner panel such as the character
        // picker must come before the party screen beneath it.
        Array.ForEach(closing?.Invoke(game.Views) ?? [], game.Click);
        game.Open(menu);
    }

    static void EmbarkOn(this TestGame game, int layer)
    {
        // Sets the layer without saving it, then embarks from the town, which must be showing.
        DngnMgr.Inst.setLoc(layer, withSave: false);
        game.Embark();
        game.Host.Run(1);
    }

    /// <summary>
    /// Keeps equipped add-ons and removes only the free ones.
    /// </summary>
    static void MakeRoom() => InvMgr.Inst.eqpList.RemoveAll(ea => ea.IsFree);

    static void WinLayer(int layer)
    {
        // Both ids are set to the same layer, so the win counts for the furthest one unlocked. The
        // dialogs are checked last, once endDngn has recorded the win.
        DngnMgr.Inst.crntDngnID = DngnMgr.Inst.unlockedDngnID = layer;
        DngnMgr.Inst.endDngn(win: true);
        DngnMgr.Inst.checkTownDialog();
    }

    static void Afflict(TestGame game)
    {
        foreach (var actor in BattleMgr.Inst.allActor)
        {
            // Walks the enum from BLEED to BLIND inclusive, so a member inserted between them is
            // applied as well.
            for (var debuff = ActType.BLEED; debuff <= ActType.BLIND; debuff++)
                actor.addBuff(debuff, 10 * BuffAttr.Threshold);
        }

        // The debuffs were added behind the views' backs, so both sides are redrawn by hand.
        game.Views.battle.updatePlayerBtlers();
        game.Views.battle.updateEnemyBtlers();
    }

    static void Fell(TestGame game)
    {
        // No damage is dealt; the battle itself has to notice the empty health. Call this during a
        // battle, because a state already at BattleEnd would satisfy the wait at once.
        BattleMgr.Inst.crntPlayer.ForEach(pa => pa.cHP = 0);
        game.AwaitState(BtlState.BattleEnd);
    }
}
