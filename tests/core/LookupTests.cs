/*
 * Checks the lookups that turn a locale, key, area, number or name into a value, mostly at the
 * edges where nothing matches. Tests that need tables add their rows with With before Start, since
 * the game is then queried through its static managers. The locale, enum, draw and sum tests call
 * static helpers directly and start no game.
 */
namespace Tarnix.Tests;

public sealed class LookupTests
{
    /// <summary>
    /// Hyphens, underscores and an encoding suffix are all accepted. Plain zh does not tell which
    /// script is meant and falls to English, and so does kok-IN, which a mere test for a leading
    /// "ko" would take for Korean.
    /// </summary>
    [Theory]
    [InlineData(LangType.ja, "ja", "ja-JP")]
    [InlineData(LangType.ko, "ko-KR", "ko_KR.UTF-8")]
    [InlineData(LangType.zhcn, "zh-CN", "zh-SG")]
    [InlineData(LangType.zhtw, "zh-TW", "zh-HK", "zh_MO")]
    [InlineData(LangType.en, "", "zh", "de-DE", "kok-IN")]
    public void The_locale_chooses_the_language(LangType lang, params string[] locales) =>
        Assert.All(locales, locale => Assert.Equal(lang, Languages.OfLocale(locale)));

    [Fact]
    public void The_override_beats_the_locale_and_a_missing_text_shows_its_key()
    {
        // Each text in Full is its own index, so the answer "3" shows which entry was read. Short
        // has no entry 3 and Absent has no row, and both show their key.
        using var game = new TestGame().In(LangType.ko).With("Full", new LangDB { lang = ["0", "1", "2", "3", "4"] }).With("Short", new LangDB { lang = ["0"] });
        game.Options = game.Options with { Lang = LangType.zhtw };
        game.Start();
        Assert.Equal(["3", "Short", "Absent"], new[] { "Full", "Short", "Absent" }.Select(getLang));
        Assert.Equal(["[テスト] 言語設定を上書きしました : zhtw"], game.Errors);
    }

    [Fact]
    public void The_filters_keep_table_order_and_leave_the_profile_out_of_a_talk()
    {
        // B is added before A, so sorting by key would show up as a changed order.
        using var game = new TestGame()
            .With("B", Records.AddOn() with { area = 50 }).With("V", Records.AddOn() with { area = 150 }).With("A", Records.AddOn() with { area = 50 })
            .With("navi50_0", new NaviDB { layer = 50, talk = Records.Named("Hello") })
            .With("navi50_prof", new NaviDB { layer = 50, index = 99, talk = Records.Named("Profile") })
            .Start();
        var db = DBMgr.Inst;
        Assert.Equal(["B", "A"], db.getAreaEqp(50).Select(row => row.Key));
        // The vendor's rows for area 50 are those with area 150, which the plain area filter above
        // leaves out.
        Assert.Equal(["V"], db.getVendorEqp(50).Select(row => row.Key));
        Assert.Equal(["Hello"], db.getNaviTalk(50));
        Assert.Equal("Profile", db.getNaviProf(50));
        // Keys are case-sensitive: row "A" exists, but "a" finds nothing.
        Assert.Null(db.getEqp("a"));
    }

    [Fact]
    public void A_sprite_number_out_of_range_is_logged_and_shows_nothing()
    {
        using var game = new TestGame().Start();
        Assert.Same(Sprite.Empty, SprMgr.Inst.getAssetSpr(-1));
        Assert.Equal("wrong sprite index:-1", game.Logged[^1]);
        Assert.Same(SprMgr.Inst.itemSpr[2], SprMgr.Inst.getEqpSpr(EqpType.Med, 2));
    }

    /// <summary>
    /// Only an exact name or plain digits count. Enum.TryParse alone would also take surrounding
    /// spaces, comma lists and signs, so the last rows guard a stricter rule.
    /// </summary>
    [Theory]
    [InlineData("ATK", Stats.ATK)]
    [InlineData("atk", Stats.MHP)]
    [InlineData("", Stats.MHP)]
    [InlineData("4", Stats.DEF)]
    [InlineData(" ATK", Stats.MHP)]
    [InlineData("ATK ", Stats.MHP)]
    [InlineData("ATK,DEF", Stats.MHP)]
    [InlineData("-1", Stats.MHP)]
    [InlineData("+4", Stats.MHP)]
    public void A_name_that_does_not_parse_is_value_0(string name, Stats stat) => Assert.Equal(stat, UtilityMgr.StrToEnum<Stats>(name));

    /// <summary>
    /// The weights add up to 100, with bounds at 0.5, 0.5, 0.99 and 1. A draw just above 0.5 passes
    /// the empty second entry and takes the third, which is 2 + offset 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(0.48f, 0.499f, 1)]
    [InlineData(0.501f, 0.52f, 3)]
    [InlineData(0.991f, 1, 4)]
    public void A_weighted_draw_skips_empty_weights(float from, float to, int index)
    {
        Dice.Load((from, to));
        Assert.Equal(index, UtilityMgr.GetWeightedIndex([50, 0, 49, 1], offset: 1));
    }

    /// <summary>
    /// Plain int addition would wrap round, turning int.MaxValue + 1 into int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(5, -3, 2)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void A_sum_stops_at_either_limit(int a, int b, int sum) => Assert.Equal(sum, UtilityMgr.SumInt(a, b));
}
