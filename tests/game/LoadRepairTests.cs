/*
 * Checks what loading does with sound and with damaged save data. A test either plays, quits and
 * starts again, or puts hand-made values into the save with Given and then starts the game, since
 * repair happens at load. Afterwards it reads the managers to see what was kept, reset or dropped,
 * and the error log to see whether a repair was reported. The numbers rest on the fixture: the
 * hero has 1000 MHP bare and 1100 with one plain Thing.
 */
using System.Text.Json.Nodes;
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class LoadRepairTests : IDisposable
{
    /// <summary>
    /// Not started here, because the tests must seed the save before the load.
    /// </summary>
    readonly TestGame game = new TestGame().WithStarters(Giant).With("Thing", AddOn(100, 0, 0, 0, 0));

    /// <summary>
    /// Looked up on each use, so after a restart it gives the reloaded hero, not the one from
    /// before.
    /// </summary>
    static PlayerAttr Pa => PlayerMgr.Inst.getPlayerAttr(Hero)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_save_comes_back_as_it_was_with_nothing_repaired()
    {
        game.Start();
        var ea = PlainAddOn("Thing", rank: 2, lv: 3);
        ea.createFixedMod(3, PrefixType.Pfx_GRD, SuffixType.Proto);
        (ea.coef, ea.isLocked, ea.crntExp) = (1.13f, true, 4);
        InvMgr.Inst.addEqpToInv(ea, withSave: false);
        Pa.addExp(500);
        Pa.setMajorLvTo(3);
        Pa.setMinorLvTo(7);
        Pa.toggleBindFlag(2);
        Pa.setEqp(ea, 2);
        // A local function rather than a value, so the same text can be built again from the
        // reloaded objects.
        string Sheet() => string.Join(' ', Pa.getDes(), Pa.getGearDes(), Pa.bindFlag[2], Pa.getAddOn(2)!.getName(), Pa.getAddOn(2)!.getDes(), Pa.getAddOn(2)!.getModStr(), Pa.getAddOn(2)!.isLocked);
        string before = Sheet();

        game.Host.Quit();
        game.Start();
        // Besides the equal sheet, this demands that current health after the load equals the
        // maximum.
        Assert.Equal((before, Pa.getStats(Stats.MHP)), (Sheet(), Pa.cHP));
        Assert.Empty(game.Errors);

        // Players' files carry these names.
        Assert.Equal("coef crntExp crntLv eqpID isLocked modList owner prefixType rank rarePrefixID slot suffixType", FieldsOf(SaveKey.EqpList));
        Assert.Equal("MajorLv MinorLv actorDes actorName bindFlag bsStats cHP charID crntExp crntLv eqpStats modLvs modStats pos replicaGear sklList", FieldsOf(SaveKey.PlayerList));
    }

    [Theory]
    [InlineData("eqpID", "\"Gone\"", 1)]
    [InlineData("owner", "99", 2)]
    [InlineData("slot", "9", 2)]
    [InlineData("slot", "1", 2)]
    [InlineData("slot", "-1", 2)]
    public void An_add_on_that_cannot_be_worn_is_taken_off_and_only_an_unknown_one_is_lost(string field, string json, int kept)
    {
        // Slot 1 is refused although this save's slot 0 and the sound save's slot 2 hold the same
        // Thing. The partner's add-on goes in beside the broken one to show that a repair leaves
        // its neighbours alone.
        StartWithAddOn(field, json);
        Assert.Equal(kept, InvMgr.Inst.eqpList.Count);
        Assert.Equal([Partner], InvMgr.Inst.eqpList.Where(ea => ea.IsEqped).Select(ea => ea.owner));
        Assert.Equal(1000, Pa.getStats(Stats.MHP));
    }

    [Theory]
    [InlineData("rank", "-4")]
    [InlineData("coef", "1e30")]
    [InlineData("crntLv", "0")]
    [InlineData("rarePrefixID", "27")]
    [InlineData("prefixType", "77")]
    [InlineData("suffixType", "8")]
    [InlineData("modList", """[null, {"modStats": 99, "lv": 1}]""")]
    public void An_add_on_with_an_impossible_value_stays_on_as_a_plain_one(string field, string json)
    {
        StartWithAddOn(field, json);
        // 1100 is 1000 plus the Thing's 100, so the add-on is still worn and counts at its plain
        // value.
        Assert.Equal((1100, "<#fff>Thing</color>"), (Pa.getStats(Stats.MHP), Pa.getAddOn(0)!.getName()));
    }

    [Fact]
    public void Of_two_add_ons_in_one_slot_the_later_stays()
    {
        // Both claim the hero's slot 0. The earlier one is taken off but stays in the inventory.
        game.Given(SaveKey.EqpList, new JsonArray(Worn(Hero), Worn(Hero))).Start();
        Assert.Equal([false, true], InvMgr.Inst.eqpList.Select(ea => ea.IsEqped));
    }

    [Fact]
    public void A_broken_roster_keeps_what_is_sound_and_is_filled_up()
    {
        // Hero comes twice and the first entry wins, as level 30 below shows. MajorLv 12 is cut to
        // 9 and MinorLv -1 raised to 0, the short bindFlag keeps its one value, and charID 31 lies
        // just past the last known id, 30.
        game.Given(SaveKey.PlayerList, new object[]
        {
            new { charID = Hero, crntLv = 30, MajorLv = 12, MinorLv = -1, bindFlag = new[] { true }, eqpStats = Array.Empty<int>() },
            new { charID = Hero, crntLv = 1 },
            new { charID = 31, crntLv = 1 },
        }).Given(SaveKey.Party, new[] { 40, Hero, Hero, 0, -2, Partner }).Start();

        Assert.Equal((30, 9, 0, true), (Pa.crntLv, Pa.MajorLv, Pa.MinorLv, Pa.bindFlag[0]));
        Assert.Equal(Enumerable.Range(0, 31), PlayerMgr.Inst.playerList.Select(pa => pa.charID).Order());
        // Bad or repeated members become -1 in place; nobody moves up, so the partner keeps the
        // last position.
        Assert.Equal([-1, Hero, -1, -1, -1, Partner], PlayerMgr.Inst.party1);
        Assert.NotEmpty(game.Errors);
        // The repaired roster and party must also be fit for a run.
        game.Embark();
    }

    [Theory]
    [InlineData(99, 99, 41, 41)]
    [InlineData(3, 7, 3, 3)]
    [InlineData(-1, -1, 0, 0)]
    public void A_layer_out_of_range_becomes_the_nearest_one(int unlocked, int selected, int unlockedAfter, int selectedAfter)
    {
        // Unlocked is held to 0 to 41, and selected may not pass unlocked: with 3 unlocked, 7
        // becomes 3.
        game.Given(SaveKey.UnlockedLoc, unlocked).Given(SaveKey.CrntLoc, selected).Start();
        Assert.Equal((unlockedAfter, selectedAfter), (DngnMgr.Inst.unlockedDngnID, DngnMgr.Inst.crntDngnID));
        Assert.NotEmpty(game.Errors);
    }

    /// <summary>
    /// Builds a new object per call, because a JSON node can have only one parent.
    /// </summary>
    static JsonObject Worn(int owner) => new() { ["eqpID"] = "Thing", ["rank"] = 1, ["crntLv"] = 1, ["owner"] = owner, ["slot"] = 0 };

    /// <summary>
    /// The value arrives as JSON text, so a row can plant any type, even a list with null in it.
    /// Exactly one repair line is expected, so the partner's sound add-on must not cause a second.
    /// </summary>
    void StartWithAddOn(string field, string json)
    {
        var broken = Worn(Hero);
        broken[field] = JsonNode.Parse(json);
        game.Given(SaveKey.EqpList, new JsonArray(broken, Worn(Partner))).Start();
        Assert.Single(game.Errors, line => line.StartsWith("Repaired at load", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ordinal order puts capitals first, which is why MajorLv leads the expected list. Only the
    /// first element is read.
    /// </summary>
    string FieldsOf(string key) => string.Join(' ', game.Saved(key)![0]!.AsObject().Select(field => field.Key).Order(StringComparer.Ordinal));
}
