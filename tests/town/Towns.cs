namespace Tarnix.Tests;

/// <summary>Towns with just the facility that a test is about.</summary>
public static class Towns
{
    /// <summary>Gives the first layer's town these facilities, such as "SHOP_0".</summary>
    public static TestGame Offering(this TestGame game, params string[] menu) => game.With<DngnDB>("Dngn0", row => row with { menu = menu, menuEnd = [] });

    public static void FillInventory(string eqpID) => InvMgr.Inst.eqpList.AddRange(Many.Of(InvMgr.INV_CAP, _ => Records.PlainAddOn(eqpID)));
}
