/*
 * Prepares a town with four kinds of add-on, and gives tests short ways to the running game's
 * inventory, its starters and the cells of an add-on grid. Town does not start the game, while
 * Owned, Add and the two characters work on the managers' current instances.
 */
namespace Tarnix.Tests;

/// <summary>Fills the inventory for the tests of the screens that list it.</summary>
public static class Stock
{
    public const string IronShield = "TestShield", WoodShield = "TestBuckler", IronHelm = "TestHelm", Junk = "TestJunk";

    /// <summary>
    /// Past layers 4 and 8, where gear editing and the inventory unlock.
    /// </summary>
    const int Layer = 9;

    /// <summary>A town with a level-0 forge and a merge bench. An add-on sells for 10 a rank, and junk for nothing.</summary>
    public static TestGame Town(TestGame? game = null) => (game ?? new TestGame()).AtLayer(Layer)
        .With<DngnDB>("Dngn" + Layer, row => row with { menu = ["SGFORGE_0", "MERGE_0"] })
        .WithStarters(Records.Giant)
        .With(IronShield, Records.AddOn(0, 0, 0, 0, 10))
        .With(WoodShield, Records.AddOn(0, 0, 0, 0, 1) with { mat = "Wood" })
        .With(IronHelm, Records.AddOn(0, 0, 0, 0, 5) with { tag = "Helm" })
        .With(Junk, Records.AddOn() with { tag = "Item", price = 0 });

    public static List<EqpAttr> Owned => InvMgr.Inst.eqpList;

    public static PlayerAttr Hero => PlayerMgr.Inst.getPlayerAttr(Records.Hero)!;

    public static PlayerAttr Partner => PlayerMgr.Inst.getPlayerAttr(Records.Partner)!;

    public static EqpAttr Add(string eqpID = IronShield, int rank = 1)
    {
        var ea = Records.PlainAddOn(eqpID, rank);
        Owned.Add(ea);
        return ea;
    }

    public static List<EqpAttr> Shown(this AddOnGrid grid) => [.. grid.invBtns.Where(btn => btn.Active).Select(btn => btn.crntEqp!)];

    /// <summary>
    /// Throws if the add-on is in no cell or in more than one.
    /// </summary>
    public static InvBtnCtrl CellOf(this AddOnGrid grid, EqpAttr ea) => grid.invBtns.Single(btn => btn.crntEqp == ea);

    /// <summary>
    /// Looks up each cell just before its click, so a grid that rearranges itself after a click
    /// does not mislead the next one.
    /// </summary>
    public static void Pick(this TestGame game, AddOnGrid grid, params IEnumerable<EqpAttr> addOns)
    {
        foreach (var ea in addOns)
            game.Click(grid.CellOf(ea));
    }
}
