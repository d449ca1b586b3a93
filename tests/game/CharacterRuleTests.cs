/*
 * Checks how a playable character's stats, equipment, skills, forging and summons follow from the
 * table rows and the roster. Cases set rows and slots before Start, then act through PlayerAttr or
 * PlayerMgr and read back computed stats, displayed strings or the toast. Pa looks the hero up in
 * the current PlayerMgr at each use, so it does not hold on to a character from before a restart.
 * The hero's level 2 stats are the base of the expected numbers in the stat cases.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class CharacterRuleTests : IDisposable
{
    // At level 2, where a new game starts, the hero has 1000 MHP, 100 ATK, 200 INT, 300 DEX and 50 DEF.
    readonly TestGame game = new TestGame().WithCharacter(Hero, [990, 90, 200, 300, 50, 20], gains: [10, 10, 0, 0, 0]).With("Shield", AddOn(0, 50, 0, 0, 0));

    static PlayerMgr Roster => PlayerMgr.Inst;
    static PlayerAttr Pa => Roster.getPlayerAttr(Hero)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each summon is worth 5% around a neutral count of one: 0 gives 95, 1 gives 100 and 3 gives
    /// 110. SPD stays at 20, and the plain hit stays at twice the unscaled ATK of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 95)]
    [InlineData(1, 100)]
    [InlineData(3, 110)]
    public void Duplicate_summons_raise_the_main_stats_but_not_the_plain_hit(int summons, int attack)
    {
        game.Start();
        Roster.charFlag[Hero] = summons;
        Assert.Equal((attack, 20, 200), (Pa.getStats(Stats.ATK), Pa.getStats(Stats.SPD), new ActInfo().setMelee(Pa)[ActType.SLASH]));
    }

    /// <summary>
    /// Two MHP levels are 5% each of 1000, so 100, while 25 SPD levels are 1% each of 20, so 5.
    /// Thirty GRD levels at 4 would be 120 but stop at 95, whereas rBLIND passes 100 freely.
    /// </summary>
    [Fact]
    public void Each_stats_mods_have_their_own_rate_basis_and_cap()
    {
        game.Start();
        (Stats Stat, int Levels, int Bonus)[] table =
        [
            (Stats.MHP, 2, 100), (Stats.ATK, 25, 25), (Stats.SPD, 25, 5), (Stats.EVA, 3, 3), (Stats.CRD, 3, 15),
            (Stats.GRD, 3, 12), (Stats.GRD, 30, 95), (Stats.RGN, 2, 20), (Stats.RGN, 30, 100),
            (Stats.BOLT, 2, 20), (Stats.DARK, 1, 6), (Stats.STUN, 2, 60), (Stats.rSLASH, 3, 30), (Stats.rBLIND, 12, 120),
        ];
        // Replacing the bonus in a copy of the row keeps stat and levels in the failure message.
        Assert.Equal(table, table.Select(row => row with { Bonus = Pa.modLvToStats((int)row.Stat, row.Levels) }));
    }

    [Fact]
    public void Slot_percentages_apply_to_what_came_before_them_and_mods_to_the_whole()
    {
        game.WithSlot(Hero, 0, "Shield_ATK_30", "Iron_ATK_20", "Wood_ATK_90").WithSlot(Hero, 1, "Shield_ATK_25").WithSlot(Hero, 2, "Shield_ATK_90")
            .With<MainEqpDB>("sg13_0", row => row with { atk = 50, firstMod = "ATK_50" }).Start();
        // Slot 1 is filled first to show that the slots are worked through by index. In order of
        // equipping, the sum would be (200 * 1.25 + 50) * 1.5 = 450 instead of 437.
        Pa.setEqp(PlainAddOn("Shield"), 1);
        Pa.setEqp(PlainAddOn("Shield"), 0);

        // (100 + 50 + 50) * 1.5 = 300; (300 + 50) * 1.25 = 437; the gear's mod adds half of that.
        Assert.Equal((337, 655), (Pa.eqpStats[(int)Stats.ATK], Pa.getStats(Stats.ATK)));
        // Slot 0 lists three conditions, and its add-on meets two of them, whose 30 and 20 are
        // summed to 50%. Slot 2 is empty, so its 90% stays off.
        Assert.Equal([true, true, false, true, false], Pa.slotBonus.Select(bonus => bonus.isOn));
    }

    [Fact]
    public void A_slots_skill_works_only_while_the_add_on_meets_its_condition_by_name()
    {
        // The slot's SKL_13_0 is resolved to the skill row pskl13_0, so both names have to agree.
        game.WithSlot(Hero, 0, "Bone_SKL_13_0").With("pskl13_0", Skill()).With("Bone", AddOn() with { mat = "Bone" }).With("Hide", AddOn() with { mat = "Leather" }).Start();
        var bone = PlainAddOn("Bone");
        string bonus = $"[{getLang("SlotCond_Bone")}] Skill";
        Pa.setEqp(bone, 0);
        Assert.Equal((true, $"<sprite=41>{bonus}\n"), (Pa.sklList.Single().isEnabled, Roster.getSlotBonusStr(Pa, 0, isPlane: false)));

        // An add-on of another material disables the skill but leaves it in sklList, which is why
        // Single still finds it.
        Pa.setEqp(PlainAddOn("Hide"), 0);
        Assert.Equal((false, $"<#888><sprite=40>{bonus}</color>\n"), (Pa.sklList.Single().isEnabled, Roster.getSlotBonusStr(Pa, 0, isPlane: false)));
        // Replacing an add-on must also release the old one, or it would still count as worn.
        Assert.False(bone.IsEqped);
    }

    [Fact]
    public void Auto_equip_fills_the_open_slots_best_first_and_leaves_kept_ones_alone()
    {
        game.Start();
        InvMgr.Inst.eqpList = Many.Of(6, i => PlainAddOn("Shield", rank: i + 1));
        // Rank 6 is worn by the partner, so the best one free for the hero is rank 5.
        Roster.getPlayerAttr(Partner)!.setEqp(InvMgr.Inst.eqpList[5], 0);
        Pa.setMajorLvTo(4);
        Pa.setEqp(InvMgr.Inst.eqpList[0], 1);
        Pa.toggleBindFlag(1);
        // Slot 2 is bound while empty and has to stay empty.
        Pa.toggleBindFlag(2);
        Pa.setBestAddOn();
        // Ranks 5 and 4 go to slots 0 and 3. Slot 4 gets nothing although ranks 2 and 3 are left,
        // as it is not open at this level.
        Assert.Equal([5, 1, null, 4, null], Pa.addOnList[..5].Select(ea => ea?.rank));
    }

    [Fact]
    public void Forging_adds_attack_and_the_previews_show_what_would_change()
    {
        game.With<MainEqpDB>("sg13_0", row => row with { atk = 20, dlatk = 2.5f }).With<MainEqpDB>("sg13_1", row => row with { atk = 60 }).Start();
        Pa.setMinorLvTo(5);
        Pa.updateEqpStats();
        var gear = Pa.replicaGear;
        // Five forge levels add 12.5 to the gear's 20, shown as 33. A request for level 99 is held
        // to 10, the maximum for version 1.
        Assert.Equal((133, 10), (Pa.getStats(Stats.ATK), gear.getForgedLv(99)));

        const string Grey = "<#aaa><size=90%>", End = "</size></color>";
        string attack = $"{Grey}{getLang("Stats_ATK")}{End} <sprite=48>33";
        Assert.Equal($"{Grey}Replica Gear ver{End} 1 .05 \n{attack}\n {Grey}About1{End}", gear.getDes());
        // At level 10 the attack is 20 + 10 * 2.5 = 45. The upgrade below takes its 60 from the
        // next version's row instead.
        Assert.Equal($"{Grey}Slave Gear ver{End} 1 .05 <#f80>> 1 .10 [Max]</color>\n{attack} <#0af>> 45</color>\n {Grey}About1{End}", gear.getDesIfForged(10, isMax: true));
        Assert.Equal($"{Grey}Slave Gear ver{End} 1 .05 <#0af>> 2 .00</color>\n{attack} <#0af>> 60</color>\n {Grey}About2{End}", gear.getDesIfUpgraded(2));
    }

    /// <summary>
    /// Version 3 is fully forged at 30, so 29 is refused whatever the forge supports. At 30 the
    /// forge must know version 3. Success resets the forge level to 0 and raises its maximum to 40,
    /// while a refusal leaves gear and level as they were.
    /// </summary>
    [Theory]
    [InlineData(29, 3, "UI_NeedMaxMinorVer")]
    [InlineData(30, 2, "UI_GearVerNotSupport")]
    [InlineData(30, 3, null)]
    public void An_upgrade_needs_a_fully_forged_gear_and_a_forge_that_knows_its_version(int forgeLevel, int supportVer, string? refusal)
    {
        game.Start();
        Pa.setMajorLvTo(3);
        Pa.setMinorLvTo(forgeLevel);
        // The forge call names no character and works on the one selected here.
        Roster.setCrntPlayer(Hero);
        Assert.Equal(refusal == null, Roster.forgeCrntPlayerSgMajor(supportVer));
        Assert.Equal(refusal == null ? null : getLang(refusal), game.Toast);
        Assert.Equal(refusal == null ? ("Gear4", 0, 40) : ("Gear3", forgeLevel, 30), (Pa.replicaGear.eqpName, Pa.MinorLv, Pa.replicaGear.maxMinorLv));
    }

    [Fact]
    public void The_first_single_summons_are_all_new_and_every_summon_is_saved()
    {
        game.Start();
        for (int owned = 3; owned <= 6; owned++)
        {
            // The same random state before each draw would tend to repeat a character, so four new
            // ones in a row show that owned ones are passed over.
            Rand.State = 7;
            Roster.summonRandomChar();
            Assert.Equal(owned, Roster.CharCount);
        }

        var draws = Roster.summon10Char();
        // Starting again reloads the roster, so the counts below come from what was saved.
        game.Start();
        // Two starters, four single summons and ten more make 16.
        Assert.Equal(16, Roster.charFlag.Sum());
        // The count in a draw is the running total at that draw, so the last draw of a character
        // must equal the final count.
        Assert.All(draws.GroupBy(draw => draw.charID), same => Assert.Equal(Roster.getCharSummonedCount(same.Key), same.Last().summonCount));
    }
}
