/*
 * Tests the content audit from both sides: the shipped data must give an empty report, and a copy
 * with many planted faults must give a line for each of them. Two further tests damage whole data
 * files and fonts and expect a StartupException that names the file. Damage is done only in a
 * DataCopy, a temporary folder that is deleted when the test ends.
 */
namespace Tarnix.Tests;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Place is used twice: DataCopy.Set takes it as the path to change, and the report line must
    /// start with it. Json is the new value with ' for ", or null to remove the entry, and Report
    /// must occur in that same line. All rows go into one copy, so a new row must not undo or hide
    /// another.
    /// </summary>
    static readonly (string Place, string? Json, string Report)[] Faults =
    [
        ("SlotDB slot_P30_8", null, "is missing"),
        ("ShopDB VEND11", "{}", "is never read"),
        ("LangDB Act_ICE", "{'lang': ['氷', 'Ice', '冰', '冰', '얼음']}", "is never read"),
        ("LangDB Stats_DEX", null, "is missing"),
        ("LangDB UI_Embark", null, "is missing, and LocPnlCtrl.Layout.cs asks for it"),
        ("EqpDB Item1.price", null, "is missing"),
        ("EqpDB Item1.prize", "100", "is never read"),
        ("EnemyDB enm3.drop", "['Item99']", "\"Item99\" is not in EqpDB"),
        ("EnemyDB enm4.resist", "[1, 1]", "has 2 values, not 13"),
        ("SlotDB slot_P0_0.SlotCondition", "['Iron_SKL_0_4']", "\"pskl0_4\" is not in SklDB"),
        ("SklDB skl0_0.rangeType", "'row'", "\"row\" is no RangeType"),
        ("AffixDB Pfx_ATK.fixedMod", "['ATK3']", "is not a name and a number"),
        ("MainEqpDB sg0_0.firstMod", "''", "is not a name and a number"),
        ("LangDB UI_Yes.lang", "['はい', 'Yes', '是', '是']", "has 4 languages"),
        ("LangDB UI_No.lang", "['いいえ', 'No', '否', '否', 'No']", "[ko]: is in the wrong script"),
        ("LangDB UI_Settings.lang", "['設定', 'Settings', '设置', '设置', '설정']", "[zhtw]: is in the wrong script"),
        ("LangDB UI_Close.lang", "['閉じる', 'Close', '關閉', '關閉', '닫기']", "[zhcn]: is in the wrong script"),
        ("LangDB Battle_Get.lang", "['入手', 'Found {0}', '获得{0}', '獲得{0}', '{0} 획득']", "[ja]: has no placeholder where English has {0}"),
        ("LangDB Battle_isWeak.lang", "['{0}', '{0}', '{0}', '{0}', '{0}']", "has {0} where BattleMgr.Acts.cs fills {0}{1}"),
        ("LangDB UI_Music.lang", "['音楽', 'Music 𐌰', '音乐', '音樂', '음악']", "[en]: has 𐌰, which fonts/NotoSansCJKjp-Regular.otf lacks"),
        ("LangDB UI_Loot.lang", "['<sprite=7>', 'Loot', '战利品', '戰利品', '전리품']", "[ja]: sprite 7 has no picture"),
        ("SklDB skl1_1.name", "['突き', 'Twig Jab', '戳', '戳', '찌름']", "[en]: is also the name of skl1_0"),
        ("EnemyDB enm5.sprID", "500", "has no picture"),
        ("EqpDB Food0.sprID", "1", "shows \"Patrol Loaf\", not \"Ruin Apple\""),
        ("PlayerDB player2.meleeType", "'FIRE'", "is no physical type"),
        ("DngnDB Arena0.bossfloor", "1", "is below 2"),
        ("DngnDB Dngn9.dropRank", "3", "is too low"),
        ("DngnDB Dngn5.menu", "['SGFORGE_1', 'UNDERGROUND_0']", "\"UNDERGROUND_0\" does not belong here"),
        ("DngnDB Dngn1.enmIDs", "['enm48']", "skl48_0 brings a lasting debuff too early"),
        ("SklDB skl2_0.additional", "['HEAL_100']", "a skill heals if, and only if"),
        ("MainEqpDB sg1_4.atk", "1", "of the version before"),
        ("ShopDB SHOP0.param0", "'Hat'", "no add-on is Hat"),
        ("NaviDB navi3_prof.index", "5", "profiles, and only they"),
    ];

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own game. It is not started
    /// here because the data file test must change its options first.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>
    /// Also runs after the font cases, which never start the game.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        game.Start();
        var problems = ContentAudit.Problems(TestGame.Assets, SourceFile.OfTheGame());
        // On failure the whole report becomes the message, so all faults can be read from one run.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_fault_of_a_broken_database_is_in_one_report_with_its_record_and_field()
    {
        // The game runs with its own options; only the audit is given the broken copy.
        game.Start();
        using var data = new DataCopy();
        foreach (var (place, json, _) in Faults)
            data.Set(place, json);
        // The formatLang call must count as two values: the comma inside Math.Max is nested and
        // the one in "a, b" lies within a string, so only the commas after the key and after
        // Math.Max(...) count. That is why {0}{1} is expected below.
        var broken = new SourceFile("Broken.cs", """
            Text = "<sprite=3>" + formatLang("UI_StartSim", Math.Max(1, cost), "a, b");
            title.Text = "鍛冶 ᚠ";
            """);

        // The game's sources go in as well, because some faults depend on them: the removed
        // UI_Embark is reported with the file that asks for it.
        var problems = ContentAudit.Problems(data.Assets, [.. SourceFile.OfTheGame(), broken]);

        // Only the planted faults are looked for, so further lines that they cause elsewhere do no
        // harm.
        Assert.All(Faults, fault => Assert.Contains(problems, line => line.StartsWith(fault.Place, StringComparison.Ordinal) && line.Contains(fault.Report)));
        Assert.Contains("Broken.cs: sprite 3 has no picture", problems);
        Assert.Contains("LangDB UI_StartSim.lang: has {0} where Broken.cs fills {0}{1}", problems);
        Assert.Contains("Broken.cs \"鍛冶 ᚠ\": has ᚠ, which fonts/NotoSansCJKjp-Regular.otf lacks", problems);
    }

    /// <summary>
    /// Null stands for a deleted file. The other cases are an empty file, JSON cut short, text for
    /// a number, null for a list, null for a record and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("SklDB", null)]
    [InlineData("LangDB", "")]
    [InlineData("EqpDB", """{"Item0": {"price": 10""")]
    [InlineData("DngnDB", """{"Dngn0": {"bossfloor": "five"}}""")]
    [InlineData("EnemyDB", """{"enm0": {"name": null}}""")]
    [InlineData("SlotDB", """{"slot_P0_0": null}""")]
    [InlineData("ShopDB", """{"SHOP0": {}, "SHOP0": {}}""")]
    public void A_missing_or_malformed_data_file_stops_the_game_and_is_named(string schema, string? content)
    {
        using var data = new DataCopy();
        if (content == null)
            File.Delete(data.PathOf(schema));
        else
            File.WriteAllText(data.PathOf(schema), content);
        // Must come after the file is damaged and before Start. The database is built outside
        // Assert.Throws, so the test passes only if the fault comes out of Start and not out of
        // this constructor.
        game.Options = game.Options with { Database = new GameDatabase(data.Assets) };

        Assert.Contains(data.PathOf(schema), Assert.Throws<StartupException>(game.Start).Message);
    }

    [Theory]
    [InlineData("fonts/NotoSansCJKkr-Bold.otf", null)]
    [InlineData("fonts/NotoSansCJKjp-Regular.otf", "")]
    [InlineData("fonts/NotoSansCJKsc-Regular.otf", "OTTO and then no tables")]
    public void A_missing_or_unreadable_font_stops_the_game_and_is_named(string font, string? content)
    {
        // With returns the same copy, so using still deletes the folder, and the font is damaged
        // there and not among the shipped assets.
        using var data = new DataCopy().With("fonts");
        if (content == null)
            File.Delete(data.Assets.PathOf(font));
        else
            File.WriteAllText(data.Assets.PathOf(font), content);

        // Fonts are refused while the app is being defined, so this test needs no Start.
        var refusal = Assert.Throws<StartupException>(() => TarnixApp.Define(game.Options, data.Assets));
        Assert.Contains(data.Assets.PathOf(font), refusal.Message);
        // Checks the kind of refusal too: a deleted font is a missing file, while an empty or
        // garbled one is unreadable.
        Assert.Equal((content == null ? StartupRefusal.MissingFile : StartupRefusal.UnreadableFile, data.Assets.PathOf(font)), (refusal.Refusal, refusal.Detail));
    }
}
