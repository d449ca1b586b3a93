using System.Text.RegularExpressions;

namespace Tarnix.Tests;

public sealed partial class DamagedSaveTests : IDisposable
{
    const int Shop = 0;

    /// <summary>A sound value for each key that <see cref="Saves"/> leaves unwritten.</summary>
    static readonly Dictionary<string, object> OtherKeys = new()
    {
        [SaveKey.BgmVolume] = 0.5,
        [SaveKey.SfxVolume] = 0.5,
        [SaveKey.FastMode] = true,
        [SaveKey.HardFlag] = new int[DngnMgr.dngnCount],
        [SaveKey.GameClear] = 0,
        [SaveKey.ArenaStage] = 2,
        [SaveKey.UndergroundStage] = 1,
        [SaveKey.TownDialog] = new object[]
        {
            new { title = "Gift", msg = "For you", money = 5, stone = 5, gStone = 5, eventID = 0 },
            new { localTitle = new { text = "New Layer" }, localMsg = new { key = "UI_IsUnlocked", args = new[] { new { layer = 5 } } }, money = 5 },
        },
        [SaveKey.ShopSeed(Shop)] = 12345,
        [SaveKey.ShopStock(Shop)] = new int[ShopPnlCtrl.PRODUCT_COUNT],
        [SaveKey.ShopDiscount(Shop)] = new int[ShopPnlCtrl.PRODUCT_COUNT],
    };

    readonly TestGame game = new();

    public static TheoryData<string> Keys => [.. typeof(SaveKey).GetFields().Select(key => (string)key.GetValue(null)!).Union(OtherKeys.Keys)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_game_plays_on_after_any_damage_to_a_file_says_so_and_keeps_the_file(string key)
    {
        game.PlayedTo(Progress.Middle);
        foreach (var (other, value) in OtherKeys)
            game.Given(other, value);
        string folder = Path.GetDirectoryName(game.SavePath(key))!;
        var sound = Directory.GetFiles(folder, "*.json").ToDictionary(path => path, File.ReadAllText);

        foreach (string damage in Damages(key, sound[game.SavePath(key)]))
        {
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            foreach (var (path, text) in sound)
                File.WriteAllText(path, path == game.SavePath(key) ? damage : text);

            StartAndReadEveryKey();
            if (IsHarmless(key, damage))
                Assert.Empty(game.Errors);
            else
                Assert.Equal((true, damage), (game.Toast?.Contains(key), File.ReadAllText(game.SavePath(key) + ".damaged")));
            Assert.DoesNotContain(ScreenAudit.Problems(game.Host.App.Scene), problem => problem.Contains(key));
            Assert.True(SaveMgr.Inst.IsGameCleared);

            // The damage was dealt with once and for all: the next start has nothing to report.
            StartAndReadEveryKey();
            Assert.Empty(game.Errors);
            FightABattle();
            game.Host.Quit();
        }
    }

    [Fact]
    public void A_start_that_finds_only_the_copy_before_a_file_plays_on_with_it_says_so_and_writes_it_back()
    {
        string money = game.Given(SaveKey.Money, 4321).SavePath(SaveKey.Money);
        File.Move(money, money + ".bak");
        game.Start();
        Assert.Equal((4321, formatLang("UI_SaveRestored", SaveKey.Money)), (DataMgr.Inst.moneyNum, game.Toast));
        Assert.Equal(4321, (int)game.Saved(SaveKey.Money)!);

        // A lone copy that cannot be read is set aside as any damaged file is.
        File.Move(money, money + ".bak", overwrite: true);
        File.WriteAllText(money + ".bak", "{");
        game.Start();
        Assert.Equal((0, formatLang("UI_SaveDamaged", SaveKey.Money)), (DataMgr.Inst.moneyNum, game.Toast));
        Assert.Equal("{", File.ReadAllText(money + ".bak.damaged"));
    }

    [Fact]
    public void A_journal_that_cannot_be_read_is_set_aside_and_the_player_is_told()
    {
        File.WriteAllText(Path.Combine(game.DataDir, "saves.journal"), """{"files":[{"file":"savedata/CRNT_MONEY"}]}""");
        game.Given(SaveKey.Money, 5).Start();
        Assert.Equal((5, true), (DataMgr.Inst.moneyNum, game.Toast?.Contains("saves.journal")));
        Assert.True(File.Exists(Path.Combine(game.DataDir, "saves.journal.damaged")));
    }

    // Empty, cut short, of the wrong type, and with every number far too high and far too low. Characters keep their IDs.
    static IEnumerable<string> Damages(string key, string json) => new[]
    {
        "",
        json[..(json.Length / 2)],
        $$"""{"{{key}}":"text"}""",
        Number().Replace(json, key == SaveKey.BaseTime ? $"{long.MaxValue}" : $"{int.MaxValue}"),
        Number().Replace(json, $"{int.MinValue}"),
    }.Where(damage => damage != json);

    // Any number will do for a seed, a reward, a fortune or a time in the past, and the cleared flag's file need only exist.
    static bool IsHarmless(string key, string damage) => key == SaveKey.GameClear
        || (damage.Contains($"{int.MaxValue}") && key is SaveKey.Money or SaveKey.Stone or SaveKey.GreenStone or SaveKey.CharFlag)
        || (damage.Contains($"{int.MinValue}") && key == SaveKey.BaseTime)
        || (damage.Contains("214748364") && (key == SaveKey.TownDialog || key == SaveKey.ShopSeed(Shop)));

    [GeneratedRegex("""(?<=[:,\[])(?<!"charID":)-?[\d.]+(?=[,\]}])""")]
    private static partial Regex Number();

    // The shop and the ladders read their keys only as they open.
    void StartAndReadEveryKey()
    {
        game.Errors.Clear();
        game.Start();
        foreach (var menu in new[] { MenuType.SHOP, MenuType.ARENA, MenuType.UNDERGROUND })
        {
            PlayerMgr.Inst.showMenuPnl(menu, Shop);
            PlayerMgr.Inst.hideMenuPnl(menu);
        }

        game.Host.Step();
    }

    void FightABattle()
    {
        // A party whose every member was impossible is left empty, for the player to fill.
        if (!PlayerMgr.Inst.PartyIsReady)
            PlayerMgr.Inst.party1[0] = Records.Hero;
        while (game.Views.dialog.IsActive)
            game.Click(game.Views.dialog.closeBtn);
        game.Embark();
        game.AwaitState(BtlState.BattleEnd);
        new Invariants(game, pressed: null).Check();
    }
}
