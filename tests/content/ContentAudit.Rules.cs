/*
 * Checks the balance and layout rules that hold between records: speeds in a fight, menus and
 * forges on each layer, add-on pools, gear upgrades and talk keys. CheckRules runs over the
 * fights, then the layers, the menus and skills, and last the add-ons, gear and talks. Records
 * that a key fails to find are skipped here, because Find and Existing leave them out. The rules
 * share no state but the problems list that Require fills.
 */
namespace Tarnix.Tests;

// What the game's rules take for granted about the data, whatever its tuning.
public sealed partial class ContentAudit
{
    /// <summary>
    /// Vending machine pools are numbered from 100 up, one for each area; a talk with an index of
    /// 99 or more is a profile.
    /// </summary>
    const int VendingArea = 100, ProfileIndex = 99;

    // Beyond this floor the loot bag is likely to end a run before the boss can be called.
    const int DeepestBossFloor = 19;

    // A lasting debuff never fades without resistance, which a party has had time to collect by this area.
    const int FirstAreaWithLastingDebuffs = 5;

    // Hits, dodges and criticals all follow the difference in speed, so a wider spread decides a fight by itself.
    const float WidestSpeedRatio = 2.2f;

    static readonly ActType[] LastingDebuffs = [ActType.BLEED, ActType.POISON, ActType.SILENT, ActType.BLIND];

    static string[] TownMenus =>
    [
        "SHOP_0", "MERGE_0", "ARENA_0", .. Numbered("SGFORGE_", MainEqpAttr.LastVersion), .. Numbered("VEND_", AreaCount), .. Numbered("NAVI_", LinesPerTalk.Length),
    ];

    static readonly string[] ClearedMenus = ["UNDERGROUND_0"];

    /// <summary>
    /// The "_" keeps a type from matching a longer name that begins with it; HEAL matches
    /// "HEAL_100".
    /// </summary>
    static bool Carries(SklDB skill, ActType type) => skill.additional.Any(entry => entry.StartsWith(type + "_", StringComparison.Ordinal));

    void CheckRules()
    {
        foreach (var row in All<DngnDB>())
            CheckFight(row);
        foreach (var (row, area) in Layers())
            CheckLayer(row, area);
        // Each known menu must turn up on at least one layer; CheckLayer tests the other
        // direction, that a layer has no unknown menu.
        foreach (string menu in TownMenus.Concat(ClearedMenus))
            Require(Layers().Any(layer => layer.Row.menu.Concat(layer.Row.menuEnd).Contains(menu)), "DngnDB menu", $"no layer offers {menu}");
        foreach (var row in All<SklDB>())
            Require(Carries(row, ActType.HEAL) == (row.targetType != "Foe"), row, "additional", "a skill heals if, and only if, it is not aimed at a foe");
        CheckAddOns();
        CheckGear();
        CheckTalks();
    }

    void CheckFight(DngnDB row)
    {
        Require(row.bossfloor >= 2, row, "bossfloor", "is below 2");
        // resist starts at rSLASH, so skipping rBLEED - rSLASH entries leaves the debuff
        // resistances. A list too short leaves none and passes here, but its length is reported by
        // CheckReferences.
        if (Find<EnemyDB>(row.bossID) is { } boss)
            Require(boss.resist.Skip(Stats.rBLEED - Stats.rSLASH).All(percent => percent > 0), row, "bossID", $"{boss.Key} lacks a resistance to a debuff");

        // The players join every fight, so an enemy can break the rule against them alone. Max and
        // Min throw on an empty list, so at least one fighter must be found. With a slowest speed
        // of 10, 20 passes and 23 fails.
        var fighters = Existing<EnemyDB>([row.bossID, .. row.enmIDs]).Select(enemy => enemy.bsStats).Concat(All<PlayerDB>().Select(player => player.bsStats));
        float[] speeds = [.. fighters.Select(Speed)];
        Require(speeds.Max() <= speeds.Min() * WidestSpeedRatio, row, "enmIDs", $"SPD runs from {speeds.Min()} to {speeds.Max()}, the party's included");
    }

    void CheckLayer(DngnDB row, int area)
    {
        Require(row.bossfloor <= DeepestBossFloor, row, "bossfloor", $"is above {DeepestBossFloor}");
        // The first layer of an area sets the background for the others and is compared with
        // itself.
        Require(row.areaBgSprID == Layers().First(layer => layer.Area == area).Row.areaBgSprID, row, "areaBgSprID", "differs within its area");
        Require(row.dropRank >= area + 2, row, "dropRank", "is too low for six add-ons to pay for an upgrade");

        // Areas past the last version keep the last forge. SequenceEqual wants exactly one forge
        // in menu, so a missing, second or wrong one is reported.
        string forge = "SGFORGE_" + Math.Min(area, MainEqpAttr.LastVersion - 1);
        Require(row.menu.Where(menu => menu.StartsWith("SGFORGE", StringComparison.Ordinal)).SequenceEqual([forge]), row, "menu", $"its forge must be {forge}");
        foreach (string menu in row.menu)
            Require(TownMenus.Contains(menu), row, "menu", $"\"{menu}\" does not belong here");
        foreach (string menu in row.menuEnd)
            Require(TownMenus.Concat(ClearedMenus).Contains(menu), row, "menuEnd", $"\"{menu}\" does not belong here");

        // Summoning always takes the first button.
        Require(row.menu.Count + row.menuEnd.Count < LocPnlCtrl.MenuBtnCount, row, "menu", "has more rows than there are buttons");

        // Distinct keeps a skill shared by several enemies from being reported twice for one
        // layer.
        var skills = Existing<SklDB>(Existing<EnemyDB>([row.bossID, .. row.enmIDs]).SelectMany(enemy => enemy.skl).Distinct());
        foreach (var skill in skills.Where(skill => LastingDebuffs.Any(debuff => Carries(skill, debuff))))
            Require(area >= FirstAreaWithLastingDebuffs, row, "enmIDs", $"{skill.Key} brings a lasting debuff too early");
    }

    void CheckAddOns()
    {
        // Two pools for each area: the plain number and the same number plus 100, so area 3 pairs
        // with 103.
        int[] pools = [.. Below(AreaCount), .. Below(AreaCount).Select(level => VendingArea + level)];
        foreach (int pool in pools)
            Require(All<EqpDB>().Any(row => row.area == pool && row.rare == -1), "EqpDB area", $"{pool} has no ordinary add-on");
        foreach (var row in All<EqpDB>())
        {
            Require(pools.Contains(row.area), row, "area", "is neither an area nor a vending machine");
            Require(row.rare is -1 or 0, row, "rare", "is neither -1 (ordinary) nor 0 (rare)");
            Require(row.tag != nameof(EqpType.Weapon), row, "tag", "an add-on cannot be a weapon");
        }

        if (Find<ShopDB>("SHOP0") is { } shop)
            Require(All<EqpDB>().Any(row => row.tag == shop.param0), shop, "param0", $"no add-on is {shop.param0}");
    }

    void CheckGear()
    {
        foreach (int charID in Below(PlayerMgr.RosterSize))
        {
            // Starts at 1 because each version is compared with the one before; a pair with either
            // record missing is passed over.
            for (int version = 1; version < MainEqpAttr.LastVersion; version++)
            {
                if (Find<MainEqpDB>($"sg{charID}_{version - 1}") is not { } old || Find<MainEqpDB>($"sg{charID}_{version}") is not { } next)
                    continue;
                // The older record's values go through the game's own getAtk, so this bar moves
                // whenever that formula or maxMinorLv changes. An equal attack passes.
                int forged = new MainEqpAttr { bsAtk = old.atk, dlAtk = old.dlatk }.getAtk(PlayerMgr.maxMinorLv[version] + 1);
                Require(next.atk >= forged, next, "atk", $"is below the {forged} of the version before, fully forged");
            }
        }
    }

    void CheckTalks()
    {
        foreach (var row in All<NaviDB>())
        {
            // The "_" after the number matters: layer 1 must not accept a key that starts with
            // "navi12_".
            Require(row.Key.StartsWith($"navi{row.layer}_", StringComparison.Ordinal), row, "layer", "is not the talk that its key names");
            // >= binds tighter than ==, so this compares two truths: "navi3_prof" with index 5
            // gives true against false and is reported.
            Require(row.Key.EndsWith("_prof", StringComparison.Ordinal) == row.index >= ProfileIndex, row, "index", $"profiles, and only they, have {ProfileIndex} or more");
        }
    }
}
