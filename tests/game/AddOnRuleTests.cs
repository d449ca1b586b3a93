/*
 * Checks the rules of add-ons: what affixes do to rarity, strength, price and name, how mods add
 * up, how a roll spends its random draws, and how worn ones gain levels. A TestGame is given a
 * small set of records, changed further by some tests, and has to be started before an add-on is
 * made from them. PlainAddOn gives one without affixes, while EqpAttr.Roll draws them through
 * Dice, which a test can count or load.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class AddOnRuleTests : IDisposable
{
    readonly TestGame game = new TestGame()
        .With("Thing", AddOn(0, 10, 0, 0, 0) with { dlStats = [0, 2, 0, 0, 0], firstMod = "DEF_1" })
        .With("Pfx_ATK", new AffixDB { name = Named("Keen "), fixedMod = ["ATK_2", "DEF_3"] })
        .With("Pfx_Rare0", new AffixDB { name = Named("Old "), fixedMod = ["CRD_1"] });

    public void Dispose() => game.Dispose();

    // At rank 3 and level 4, a plain one has (10 + 2 * 3) * 3 ATK and costs 100 * 3 * 1.3.
    [Theory]
    [InlineData(-1, PrefixType.None, SuffixType.None, 1, 48, 390, "<#fff>Thing")]
    [InlineData(-1, PrefixType.Pfx_ATK, SuffixType.None, 2, 96, 1170, "<#3e2>Keen Thing")]
    [InlineData(-1, PrefixType.None, SuffixType.Alpha, 3, 81, 936, "<#48f>Thing [Alpha]")]
    [InlineData(-1, PrefixType.Pfx_ATK, SuffixType.Beta, 3, 182, 5616, "<#48f>Keen Thing [Beta]")]
    [InlineData(0, PrefixType.None, SuffixType.None, 3, 192, 1950, "<#48f>Old Thing")]
    [InlineData(0, PrefixType.Pfx_ATK, SuffixType.None, 3, 384, 5850, "<#48f>Old Keen Thing")]
    [InlineData(0, PrefixType.None, SuffixType.Epsilon, 4, 480, 23400, "<#fd0>Old Thing [Epsilon]")]
    [InlineData(0, PrefixType.Pfx_ATK, SuffixType.Epsilon, 5, 960, 70200, "<#f03>Old Keen Thing [Epsilon]")]
    public void Affixes_decide_rarity_strength_price_and_name(int rare, PrefixType prefix, SuffixType suffix, int rarity, int attack, int price, string name)
    {
        game.Start();
        var ea = PlainAddOn("Thing", rank: 3, lv: 4);
        Assert.Equal(48, ea.getAbility());
        // The factors multiply: the prefix gives 2 on attack and 3 on price, the rare prefix 4 and
        // 5, Epsilon 2.5 and 12. With the three together that is 48 * 20 = 960 and 390 * 180 =
        // 70200.
        ea.createFixedMod(rare, prefix, suffix);
        Assert.Equal((rarity, rarity + 2, attack, price, name + "</color>"), (ea.getRarity(), ea.getMatVal(), ea.getAbility(), ea.getPrice(), ea.getName()));
    }

    [Fact]
    public void A_price_stops_at_its_cap_instead_of_wrapping()
    {
        game.With<EqpDB>("Thing", row => row with { price = 300_000_000 }).Start();
        var ea = PlainAddOn("Thing", rank: 9);
        // 300,000,000 times rank 9 is 2.7 billion, past the int limit of 2,147,483,647, so the cap
        // has to hold even before affixes raise the price.
        Assert.Equal(999_999_999, ea.getPrice());
        ea.createFixedMod(0, PrefixType.Pfx_ATK, SuffixType.Infected);
        Assert.Equal(999_999_999, ea.getPrice());
    }

    [Fact]
    public void Mods_of_one_stat_add_up_and_a_clone_shares_none_of_them()
    {
        game.Start();
        var ea = PlainAddOn("Thing");
        ea.createFixedMod(0, PrefixType.Pfx_ATK, SuffixType.None);
        var clone = ea.Clone();
        clone.addMod("ATK_9");
        clone.updateModStats();

        // DEF is 4 from the item's own DEF_1 and the prefix's DEF_3, merged in the place of the
        // first. The clone has 2 + 9 = 11 ATK while the original keeps 2.
        Assert.Equal([(Stats.DEF, 4), (Stats.CRD, 1), (Stats.ATK, 2)], ea.modList.Select(mod => (mod.modStats, mod.lv)));
        Assert.Equal((2, 11), (ea.modLvs[(int)Stats.ATK], clone.modLvs[(int)Stats.ATK]));
        Assert.Equal($"<nobr>{getLang("Mod_CRD")}[+5%]</nobr>", ea.modList[1].getDes());
    }

    [Fact]
    public void Random_mods_stop_at_four_and_then_raise_those()
    {
        game.Start();
        var ea = PlainAddOn("Thing");
        for (int i = 0; i < 10; i++)
            ea.addMod();
        // Ten calls give ten levels in total, spread over four mods.
        Assert.Equal((4, 10), (ea.modList.Count, ea.modLvs.Sum()));
    }

    [Theory]
    [InlineData(-1, 0.8f, 1.2f)]
    [InlineData(0, 0.4f, 3.6f)]
    public void Before_affixes_unlock_only_the_coefficient_is_drawn(int rare, float least, float most)
    {
        game.AtLayer(4).With<EqpDB>("Thing", row => row with { rare = rare }).Start();
        List<EqpAttr> rolled = [];
        // One draw for each of the 2000 rolls, so a locked affix must not spend a draw. The one
        // mod left is the item's own DEF_1, even where the row allows a rare prefix.
        Assert.Equal(2000, Dice.DrawsOf(() => rolled = Many.Of(2000, _ => EqpAttr.Roll("Thing", 1))));
        Assert.Equal(least, rolled.Min(ea => ea.coef), 0.02f);
        Assert.Equal(most, rolled.Max(ea => ea.coef), 0.02f);
        Assert.All(rolled, ea => Assert.Equal((1, Stats.DEF), (ea.getRarity(), ea.modList.Single().modStats)));
    }

    // Saved shop seeds rely on this order.
    [Fact]
    public void Afterwards_the_draws_are_suffix_coefficient_prefix_and_rare_prefix()
    {
        game.AtLayer(5).Start();
        // The second range picks the suffix's type. The coefficient is 0.8 + 0.4 * draw, so 0.7 to
        // 0.8 gives 1.08 to 1.12. A prefix is missed at 0.101 and, below, hit at 0.099.
        Dice.Load((0.2f, 0.249f), (0.71f, 0.84f), (0.7f, 0.8f), (0.101f, 0.3f), Dice.Low);
        var ea = EqpAttr.Roll("Thing", 1);
        Assert.Equal((SuffixType.Beta, false, true), (ea.suffixType, ea.HasPrefix, ea.HasRarePrefix));
        Assert.InRange(ea.coef, 1.08f, 1.12f);

        // A draw of 0.251 misses the suffix that 0.249 hit, and without one no draw is spent on
        // its type, so the coefficient comes second.
        Dice.Load((0.251f, 0.3f), Dice.Any, (0.08f, 0.099f));
        Assert.True(EqpAttr.Roll("Thing", 1) is { HasSuffix: false, HasPrefix: true });
    }

    /// <summary>
    /// Level 1 needs 10 and level 2 needs 15, so 26 leaves 1 of the 20 for level 3. The largest int
    /// must stop at level 5 without overflowing.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "[9/10]")]
    [InlineData(26, 3, "[1/20]")]
    [InlineData(int.MaxValue, 5, "[max]")]
    public void Only_worn_add_ons_with_a_suffix_grow_and_only_to_their_cap(int exp, int level, string progress)
    {
        game.Start();
        var (growing, plain, pa) = (PlainAddOn("Thing"), PlainAddOn("Thing"), PlayerMgr.Inst.getPlayerAttr(Hero)!);
        growing.changeAffix(SuffixType.Alpha);
        pa.setEqp(growing, 0);
        pa.setEqp(plain, 1);
        pa.addExpToEqp(exp, withNotif: false);
        Assert.Equal((level, 0), (growing.crntLv, plain.crntExp));
        Assert.Contains(progress, growing.getDes());
    }
}
