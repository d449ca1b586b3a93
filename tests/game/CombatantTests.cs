/*
 * Checks the rules that act on a single combatant over time, such as exp, debuffs, stun and skill
 * chances, and those by which enemies are built, targets chosen and hits decided. The actors are
 * mostly bare Fighters from CombatTest, where a stat that is not named is 0, so an expected number
 * depends on few inputs. A turn is played by calling getAct and nextTurn by hand, and random
 * outcomes are steered by loading Dice just before the draw. CombatTest has already started the
 * game, so a case that adds a table row calls Start again.
 */
namespace Tarnix.Tests;

public sealed class CombatantTests : CombatTest
{
    /// <summary>
    /// The level is an argument, so a level 1 Fighter can be asked for the whole curve.
    /// </summary>
    [Fact]
    public void The_exp_curve_steepens_every_twenty_levels() =>
        Assert.Equal([10, 43, 101, 294, 1259, 4846, 5562, 6165, 24910, 39978], new[] { 1, 2, 3, 5, 10, 19, 20, 21, 40, 50 }.Select(Fighter().calcNextExp));

    /// <summary>
    /// Level 99 gains nothing, yet one large gain at 98 passes through 99 to 100. The cap is
    /// therefore a condition for entering the level-up and not a limit on each step of it.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(98, 100)]
    [InlineData(99, 99)]
    public void Exp_for_two_levels_gives_both_unless_the_cap_was_already_reached(int level, int reached)
    {
        var actor = Fighter();
        actor.setLv(level);
        actor.addExp(actor.nextExp + actor.calcNextExp(level + 1));
        Assert.Equal(reached, actor.crntLv);
    }

    [Fact]
    public void Exp_and_buildup_stop_at_the_maximum()
    {
        // Negative resistance makes the buildup grow at each turn instead of fading, until it
        // would overflow an int.
        var actor = Fighter((Stats.rBLEED, -100));
        actor.setLv(99);
        actor.addBuff(ActType.BLEED, 100);
        for (int turn = 0; turn < 40; turn++)
        {
            // From the second turn on, a plain addition would wrap to a negative number.
            actor.addExp(int.MaxValue);
            actor.nextTurn();
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (actor.crntExp, actor.FindBLEED!.buildup));
    }

    [Fact]
    public void A_debuff_builds_up_unseen_is_announced_once_and_then_grows_no_further()
    {
        var actor = Fighter();
        actor.addBuff(ActType.POISON, 60);
        // At 60 the poison is below the threshold of 100, so nextTurn reports no damage and no
        // icon is shown.
        Assert.Equal((false, ""), (actor.nextTurn(), actor.getBuffStr()));
        actor.addBuff(ActType.POISON, 50);
        // The first 50 lifts the buildup to 110 and sets the poison off. The second 50 is ignored,
        // which keeps it at 110 with a single popup.
        actor.addBuff(ActType.POISON, 50);
        Assert.Equal((110, "<sprite=57>"), (actor.FindPOISON!.buildup, actor.getBuffStr()));
        Assert.Equal(["POISON"], Popups);
    }

    /// <summary>
    /// A turn deals the current buildup and then turns it into buildup * (1 - r / 100) - r, cut to
    /// a whole number and not below 0. With r = 10, 40 becomes 36 - 10 = 26. With r = -50, it
    /// becomes 60 + 50 = 110.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 40, 26, 13, 1, 0 })]
    [InlineData(0, new[] { 40, 40, 40 })]
    [InlineData(-50, new[] { 40, 110, 215 })]
    public void Poison_hurts_first_and_then_decays_by_the_resistance(int resistance, int[] damageByTurn)
    {
        var actor = Fighter((Stats.rPOISON, resistance));
        actor.addBuff(ActType.POISON, 100);
        // The 100 above is needed to set the poison off. Once active it keeps working below the
        // threshold, so the smaller value can be set directly.
        actor.FindPOISON!.buildup = 40;
        foreach (int damage in damageByTurn)
        {
            // Healing first makes the missing health the damage of this turn alone.
            actor.healHPAll();
            Assert.Equal((damage > 0, damage), (actor.nextTurn(), 1000 - actor.cHP));
        }
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(120, 3)]
    public void A_stun_wears_off_by_skipped_acts_alone(int buildup, int skipped)
    {
        var actor = Fighter((Stats.rSTUN, 90));
        actor.addBuff(ActType.STUN, buildup);
        // A resistance of 90 would wipe out a poison of this size in one turn, so the skips
        // counted below show that nextTurn does not wear a stun down.
        actor.nextTurn();
        Assert.Equal(skipped, Enumerable.Range(0, 9).Count(_ => actor.skipActIfStunned()));
    }

    [Fact]
    public void A_skills_chance_grows_until_it_fires_or_its_owner_is_silenced()
    {
        Game.With("Skill", Records.Skill() with { bsRate = 10, dlRate = 15, maxRate = 50 }).Start();
        var actor = Fighter();
        var skill = new SklAttr().setSkl("Skill", ActType.SLASH);
        actor.sklList.Add(skill);
        (int Acts, float NextChance) Turn((float, float) draw)
        {
            Dice.Load(draw);
            int acts = actor.getAct().Count;
            actor.nextTurn();
            return (acts, skill.crntTrgRate);
        }

        // The chance starts at 10 and gains 15 per failed turn, held at 50. A draw just above 0.5
        // still fails there, while one just below fires the skill and returns the chance to 10.
        Assert.Equal([(1, 25), (1, 40), (1, 50), (1, 50), (2, 10)], new[] { Dice.High, Dice.High, Dice.High, (0.5f, 0.52f), (0.48f, 0.499f) }.Select(Turn));
        skill.isEnabled = false;
        // A disabled skill cannot fire even on the lowest draw, but its chance goes on growing.
        Assert.Equal((1, 25), Turn(Dice.Low));
        skill.isEnabled = true;
        actor.addBuff(ActType.SILENT, 100);
        // Silence blocks the skill and also sets its chance back to the base of 10.
        Assert.Equal((1, 10), Turn(Dice.Low));
    }

    [Fact]
    public void A_skills_text_shows_a_column_as_single_and_a_tenth_of_the_buildup()
    {
        Game.With("Skill", Records.Skill("BLEED_45") with { dmgVal = 120, rangeType = "Clm" }).Start();
        // BLEED_45 is shown as 4, so the tenth is cut and not rounded.
        string blow = formatLang("UI_MeleeTypeAttack", 120, getLang("Act_SLASH")), bleed = formatLang("UI_DebuffAttack", 4, getLang("Act_BLEED"));
        Assert.Equal($"{getLang("UI_Foe")}/{getLang("UI_Single")} {blow}\n{bleed}\n", new SklAttr().setSkl("Skill", ActType.SLASH).getDes());
    }

    [Fact]
    public void An_enemy_is_its_curve_times_the_layers_multipliers_and_a_hard_copy_leaves_it_alone()
    {
        // At level 5 the health is (50 + 4 * 10) * 1.2 = 108. The hard copy matches 20 more levels
        // and a factor of ten, (50 + 24 * 10) * 1.2 * 10 = 3480, with attack at one and a half
        // times 20.
        Game.With("Foe", Records.Enemy([50, 10, 0, 0, 0, 7]) with { dlStats = [10, 0, 0, 0, 0], resist = [0, -50] }).Start();
        var template = new EnemyAttr().setEnemy("Foe", 5, [1.2f, 2, 1, 1, 1], isBoss: false);
        var hard = template.Clone();
        hard.setHard();
        // A clone that shared its buff list with the template would show up in the count below.
        hard.addBuff(ActType.BLIND, 1);

        Stats[] shown = [Stats.MHP, Stats.ATK, Stats.SPD, Stats.GRD, Stats.rSTRIKE];
        Assert.Equal([108, 20, 7, 5, -50], shown.Select(template.getStats));
        Assert.Equal([3480, 30, 7, 5, -50], shown.Select(hard.getStats));
        Assert.Equal((3480, 0), (hard.cHP, template.buffList.Count));

        // Exact ends are asserted, so there must be enough rolls to meet both the lowest and the
        // highest value.
        var drops = Many.Of(200, _ =>
        {
            template.setDrop();
            return (Money: template.dropMoney, Stones: template.dropStone);
        });
        Assert.Equal((35, 44, 8, 12), (drops.Min(d => d.Money), drops.Max(d => d.Money), drops.Min(d => d.Stones), drops.Max(d => d.Stones)));
    }

    // A party is written by position, 0 to 5: each member's health in tenths, 0 for a fallen one and "-" for nobody.
    [Theory]
    [InlineData(RangeType.Single, 1, "9-99--", "2")]
    [InlineData(RangeType.Single, 1, "9-09--", "0")]
    [InlineData(RangeType.Single, 0, "099999", "3")]
    [InlineData(RangeType.Single, 2, "990990", "1")]
    [InlineData(RangeType.Clm, 1, "999999", "14")]
    [InlineData(RangeType.Clm, 1, "9009-9", "5")]
    [InlineData(RangeType.Row, 1, "9-9999", "02")]
    [InlineData(RangeType.Row, 1, "00-9-9", "35")]
    [InlineData(RangeType.All, 1, "90-9--", "013")]
    [InlineData(RangeType.LowHP, 1, "90-33-", "3")]
    [InlineData(RangeType.Random, 1, "000-9-", "4")]
    [InlineData(RangeType.Random, 1, "00----", "")]
    public void Targets_are_searched_from_the_attackers_own_column(RangeType range, int from, string party, string targets)
    {
        // Positions 0 to 2 are the front and 3 to 5 the back, so a column is a pair such as 1 and
        // 4. From column 1 the search goes on to column 2 and then 0, front before back. A digit
        // is health out of a maximum of 10, and of equally low members the first is taken.
        BattleMgr.Inst.crntPlayer = [.. party.Index().Where(place => place.Item != '-').Select(place =>
        {
            var pa = new PlayerAttr { charID = Records.Hero, pos = place.Index, cHP = place.Item - '0' };
            pa.bsStats[(int)Stats.MHP] = 10;
            return pa;
        })];
        var attacker = new EnemyAttr { actorType = ActorType.Enemy, pos = from };
        Assert.Equal(targets, string.Concat(BattleMgr.Inst.getTarget(attacker, TargetType.Foe, range).Select(target => target.pos)));
    }

    /// <summary>
    /// Equal speeds give 0.8, also when both are 0. In these cases a gap of 20 moves that by 0.5,
    /// down to 0.3 or up to 1.3. Blindness leaves a tenth, and 0.13 shows that the sum is not cut
    /// to 1 beforehand.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false, 0.8f)]
    [InlineData(0, 0, false, 0.8f)]
    [InlineData(10, 30, false, 0.3f)]
    [InlineData(30, 10, true, 0.13f)]
    public void The_chance_to_hit_follows_aim_speed_and_blindness(int speed, int targetSpeed, bool blind, float chance)
    {
        Game.With("Foe", Records.Enemy([1000, 0, 0, 0, 0, targetSpeed])).Start();
        var attacker = Fighter((Stats.ATK, 10), (Stats.HIT, 100), (Stats.CRD, 100), (Stats.SPD, speed));
        // 99 stays just under the threshold, so the attacker carries a buildup without being
        // blind.
        attacker.addBuff(ActType.BLIND, blind ? 100 : 99);
        bool Hits((float, float) draw)
        {
            // A new target per draw means that lost health can only come from this act.
            var target = new EnemyAttr().setEnemy("Foe", 1, [1, 1, 1, 1, 1], isBoss: false);
            (BattleMgr.Inst.crntPlayer, BattleMgr.Inst.crntEnemy) = (PlayerMgr.Inst.getPartyList(), [target]);
            Dice.Load(draw);
            // No frame is run before the health is read, so the hit has to land before the routine
            // first waits.
            BattleMgr.Inst.StartRoutine(BattleMgr.Inst.doAct(attacker.getAct()[0]));
            return target.cHP < 1000;
        }

        Assert.Equal((true, false), (Hits((chance - 0.01f, chance - 0.001f)), Hits((chance + 0.001f, chance + 0.01f))));
    }
}
