/*
 * Judges one event by comparing the game before and after it. The constructor notes the add-ons
 * and the deepest unlocked layer, and derives from the pressed control which add-ons may go and
 * how many may come. Check holds the present state against that, so an instance made after the
 * event would take its outcome for the starting point.
 */
namespace Tarnix.Tests;

/// <summary>What must hold after anything that a player can do. Make it just before the event, and check it just after.</summary>
sealed class Invariants
{
    readonly TestGame game;
    /// <summary>
    /// A copy, so that add-ons which come or go during the event leave it unchanged.
    /// </summary>
    readonly List<EqpAttr> owned = [.. InvMgr.Inst.eqpList];
    readonly int unlocked = DngnMgr.Inst.unlockedDngnID;
    readonly bool wasInRun = IsInRun;

    // What the pressed control takes, and the fewest and the most add-ons that it then gives.
    readonly List<EqpAttr> offered;
    /// <summary>
    /// A merge gives exactly one, a purchase at most one, a run or a skip up to the inventory's
    /// cap, and anything else none.
    /// </summary>
    readonly int fewestGained, mostGained;

    public Invariants(TestGame game, Node? pressed)
    {
        this.game = game;
        var views = game.Views;
        IEnumerable<EqpAttr> chosen =
            pressed == views.inventory.discardBtn ? owned.Where(ea => ea == views.inventory.crntEqp || views.inventory.multiSelList.Contains(ea))
            : pressed == views.forge.doForgeBtn || pressed == views.forge.doEvoBtn ? views.forge.materials.crntMatList
            : pressed == views.merge.mergeOkBtn ? views.merge.materials.crntMatList
            : [];
        // Listed now, because the press may empty the selection. Add-ons that are not free are
        // left out, so they must survive it.
        offered = [.. chosen.Where(ea => ea.IsFree)];
        (fewestGained, mostGained) =
            pressed == views.merge.mergeOkBtn ? (1, 1)
            : pressed == views.shop.doBuyBtn || pressed == views.vending.getBtn ? (0, 1)
            : (0, pressed == views.skip.skipBtn || wasInRun ? InvMgr.INV_CAP : 0);
    }

    public static bool IsInRun => BattleMgr.Inst.btlPnl.IsActive;

    public void Check()
    {
        Assert.Empty(game.Errors);
        Assert.True(Array.TrueForAll(Holdings.WalletNow, amount => amount >= 0), "A currency is negative.");
        Assert.InRange(DngnMgr.Inst.unlockedDngnID, unlocked, DngnMgr.LastLayer);
        CheckInventory();
        CheckSlots();
    }

    static void CheckSlots()
    {
        int filled = 0;
        foreach (var pa in PlayerMgr.Inst.playerList)
        {
            for (int slot = 0; slot < PlayerAttr.SlotCount; slot++)
            {
                if (pa.getAddOn(slot) is not { } ea)
                    continue;
                filled++;
                if (ea.owner != pa.charID || ea.slot != slot || !pa.slotIsUnlocked(slot) || !InvMgr.Inst.eqpList.Contains(ea))
                    Assert.Fail($"Slot {pa.charID}/{slot} is locked or holds an add-on that is gone or belongs in {ea.owner}/{ea.slot}.");
            }
        }

        // Each filled slot was matched to an add-on that names that very slot, so none is counted
        // twice. With 3 worn and 2 filled, one claims a slot that does not hold it.
        Assert.True(filled == InvMgr.Inst.eqpList.Count(ea => ea.IsEqped), "A worn add-on is in no slot.");
    }

    void CheckInventory()
    {
        var now = InvMgr.Inst.eqpList;
        // An unchanged list passes even for a merge, so a press that did nothing is no failure.
        if (now.SequenceEqual(owned))
            return;

        // Comes first because Except drops duplicates and would hide them from the counts below.
        Assert.True(now.Distinct().Count() == now.Count, "An add-on is in the inventory twice.");
        Assert.True(now.Count <= InvMgr.INV_CAP, "The inventory is over its limit.");
        List<EqpAttr> gone = [.. owned.Except(now)];
        // All or nothing: of 3 offered add-ons, either none goes or exactly those 3.
        Assert.True(gone.Count == 0 || gone.ToHashSet().SetEquals(offered), $"{gone.Count} add-ons went, but {offered.Count} free ones were offered.");
        int gained = now.Except(owned).Count();
        Assert.True(gained >= fewestGained && gained <= mostGained && (fewestGained == 0 || gone.Count > 0), $"{gained} add-ons came, and {gone.Count} went.");
    }
}
