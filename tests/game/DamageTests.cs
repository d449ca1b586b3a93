/*
 * Checks how the numbers in an ActInfo are made from an attacker's stats and then reduced,
 * amplified or absorbed by takeDmg. An act is written as text such as "SLASH_30 FIRE_40", built by
 * Act and turned back by ValuesOf. takeDmg changes the act it is given, so cases that need
 * independent hits build a new act each time, and one case passes a single act along a row of
 * targets on purpose. Dice fixes or counts the random draws.
 */
namespace Tarnix.Tests;

public sealed class DamageTests : CombatTest
{
    /// <summary>
    /// DEF lowers blows but not FIRE. Resistance leaves a blow at least 1, while magic can reach 0
    /// or turn into healing: 40 * (1 - 1.5) = -20. Guard may bring even a blow down to 0. A hit of
    /// 900 on 500 health takes 500 but displays 900.
    /// </summary>
    [Theory]
    [InlineData("SLASH_50", Stats.DEF, 20, 30, "30", "")]
    [InlineData("FIRE_50", Stats.DEF, 80, 50, "50", "")]
    [InlineData("SLASH_50", Stats.rSLASH, 150, 1, "1", "")]
    [InlineData("FIRE_40", Stats.rFIRE, 100, 0, "0", "")]
    [InlineData("SLASH_20", Stats.rSLASH, -50, 30, "<#f80><size=120%>30", "<size=160%><sprite=48></size>")]
    [InlineData("FIRE_40", Stats.rFIRE, 150, -20, "<#4f0>+ 20", "<size=160%><sprite=51></size>")]
    [InlineData("SLASH_30 FIRE_40", Stats.rFIRE, 150, 10, "10", "")]
    [InlineData("SLASH_7", Stats.GRD, 101, 1, "1", "<#06f>Guard</color>\n")]
    [InlineData("SLASH_3", Stats.GRD, 101, 0, "0", "<#06f>Guard</color>\n")]
    [InlineData("SLASH_900", Stats.DEF, 0, 500, "900", "")]
    public void Defence_resistance_and_guard_shape_a_hit(string values, Stats stat, int amount, int hpLost, string text, string info)
    {
        var target = Fighter((stat, amount));
        // Half health leaves room for an absorbed hit to heal.
        target.cHP = 500;
        var popup = target.takeDmg(Act(values));
        Assert.Equal((hpLost, text, info), (500 - target.cHP, popup.popup, popup.info));
    }

    /// <summary>
    /// A defence equal to the blow already stops it. What remains is a random amount from 1 to 9,
    /// or up to 29 for a blow of 300, whose tenth is 30.
    /// </summary>
    [Theory]
    [InlineData(50, 80, 9)]
    [InlineData(50, 50, 9)]
    [InlineData(300, 400, 29)]
    public void A_blow_that_defence_stops_still_scratches(int blow, int defence, int most)
    {
        var scratches = Many.Of(500, _ => Fighter((Stats.DEF, defence)).takeDmg(Act("SLASH_" + blow)).totalDmg);
        Assert.Equal((1, most), (scratches.Min(), scratches.Max()));
    }

    /// <summary>
    /// CRI 5 and the speed advantage together make 30%, so 0.299 is critical and 0.301 is not. The
    /// blow becomes 33 * 1.5 = 49.5, shown as 50, while BLEED stays at 40. With both speeds at 0
    /// even the lowest draw is not critical.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 0.28f, 0.299f, "<#ff0>50 !")]
    [InlineData(30, 10, 0.301f, 0.32f, "33")]
    [InlineData(0, 0, 0, 0.01f, "33")]
    public void Speed_adds_to_the_critical_chance_which_multiplies_damage_but_not_buildup(int speed, int targetSpeed, float from, float to, string text)
    {
        var target = Fighter((Stats.SPD, targetSpeed));
        Dice.Load((from, to));
        var popup = target.takeDmg(Act("SLASH_33 BLEED_40", Fighter((Stats.SPD, speed), (Stats.CRI, 5), (Stats.CRD, 150))));
        Assert.Equal((text, 40), (popup.popup, target.FindBLEED!.buildup));
    }

    [Theory]
    [InlineData("SLASH_100", Stats.DEF, new[] { 10, 20, 30 }, new[] { 90, 70, 40 })]
    [InlineData("FIRE_40", Stats.rFIRE, new[] { 50, 50, 0 }, new[] { 20, 10, 10 })]
    [InlineData("FIRE_40", Stats.rFIRE, new[] { 150, 0, 200 }, new[] { 0, 40, 0 })]
    public void Each_target_meets_what_the_one_before_left_unless_that_one_absorbed_it(string values, Stats stat, int[] amounts, int[] damage)
    {
        // The targets share this act, so their order matters: 100 meets DEF 10, then 90 meets 20,
        // then 70 meets 30. A target that absorbs the fire deals with it alone and passes on the
        // full 40.
        var act = Act(values);
        Assert.Equal(damage, amounts.Select(amount => Fighter((stat, amount)).takeDmg(act).totalDmg));
    }

    /// <summary>
    /// Two stopped blows with a guard chance need 1 + 2 + 1 = 4 draws. Fire that is absorbed leaves
    /// nothing to guard, so the critical is its single draw even with GRD 5.
    /// </summary>
    [Theory]
    [InlineData("SLASH_90", 0, 1)]
    [InlineData("SLASH_90", 5, 2)]
    [InlineData("SLASH_9 THRUST_9", 5, 4)]
    [InlineData("FIRE_40", 5, 1)]
    public void A_hit_draws_for_the_critical_each_stopped_blow_and_a_possible_guard(string values, int guard, int draws) =>
        Assert.Equal(draws, Dice.DrawsOf(() => Fighter((Stats.DEF, 10), (Stats.rFIRE, 150), (Stats.GRD, guard)).takeDmg(Act(values))));

    /// <summary>
    /// A melee type of FIRE adds no doubled attack to the fire value, which stays at 7.
    /// </summary>
    [Theory]
    [InlineData(ActType.SLASH, "SLASH_21 FIRE_7 STUN_30")]
    [InlineData(ActType.FIRE, "FIRE_7 STUN_30")]
    public void A_plain_attack_is_twice_the_attack_and_carries_elements_and_debuffs(ActType meleeType, string values)
    {
        var owner = Fighter((Stats.ATK, 10.5f), (Stats.FIRE, 7), (Stats.STUN, 30));
        owner.meleeType = meleeType;
        Assert.Equal(values, ValuesOf(new ActInfo().setMelee(owner)));
    }

    /// <summary>
    /// SLASH is 150% of the doubled attack, 20, so 30, and HEAL_250 comes to 250% of the plain
    /// attack, 10, so 25. BOLT and BLEED pass unchanged. Without a blow, the effect shown is that
    /// of the healing.
    /// </summary>
    [Theory]
    [InlineData(150, "THRUST_50 BOLT_40 BLEED_25", "SLASH_30 THRUST_70 BOLT_40 BLEED_25", ActType.SLASH)]
    [InlineData(0, "HEAL_250", "HEAL_25", ActType.HEAL)]
    public void A_skill_scales_its_blows_and_healing_but_not_its_magic(int dmgVal, string additional, string values, ActType effect)
    {
        Game.With("Skill", Records.Skill(additional.Split(' ')) with { dmgVal = dmgVal, statsType = "DEX" }).Start();
        var act = new ActInfo().setSkl(Fighter((Stats.ATK, 10), (Stats.DEX, 70)), new SklAttr().setSkl("Skill", ActType.SLASH));
        Assert.Equal((values, effect), (ValuesOf(act), (ActType)act.fxID));
    }
}
