/*
 * Buys one or ten summons and checks the stones, the count kept for each character and the show
 * that follows. Enter saves the stones, starts the game and opens the hall, so other saves have to
 * be given before it. The click itself pays and stores the result; the show only presents it, and
 * can be cut short by a restart or skipped.
 */
namespace Tarnix.Tests;

public sealed class SummonScreenTests : IDisposable
{
    readonly TestGame game = new();

    SummonPnlCtrl Hall => game.Views.summon;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void One_stone_too_few_summons_nobody(int summons)
    {
        // A summon costs 500, so 499 and 4999 are each one stone short.
        Enter(stones: summons * 500 - 1);
        game.Click(summons == 1 ? Hall.summonBtn : Hall.summon10Btn);

        Assert.Equal(getLang("UI_NotEnoughMagicStone"), game.Toast);
        Assert.Equal((summons * 500 - 1, 2), (DataMgr.Inst.stoneNum.Sum(), PlayerMgr.Inst.charFlag.Sum()));
        Assert.False(Hall.summonFx.IsActive || Hall.summon10Fx.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_crash_during_the_show_keeps_what_was_summoned(int summons)
    {
        Enter(stones: summons * 500);
        game.Click(summons == 1 ? Hall.summonBtn : Hall.summon10Btn);
        game.Start();

        // Every draw adds one to somebody's count, newcomer or not, so the sum grows from the two
        // starters by the number of summons, whoever is drawn.
        Assert.Equal((0, 2 + summons), (DataMgr.Inst.stoneNum.Sum(), PlayerMgr.Inst.charFlag.Sum()));
    }

    [Fact]
    public void A_new_character_is_revealed_by_name_and_without_a_bonus()
    {
        Enter(stones: 500);
        game.Click(Hall.summonBtn);
        var fx = Hall.summonFx;
        Assert.False(fx.charImg.ActiveInHierarchy || game.CanReach(fx.okBtn) || game.CanReach(Hall.summonBtn));

        game.Host.RunUntil(() => game.CanReach(fx.okBtn), limitSeconds: 5);
        // Single also demands that the draw brought somebody new; a second copy of a starter would
        // leave nobody here.
        int newcomer = PlayerMgr.Inst.getUnlockedCharIDList().Except([Records.Hero, Records.Partner]).Single();
        Assert.Equal((PlayerMgr.Inst.getNameByCharID(newcomer), ""), (fx.nameText.Text, fx.bonusText.Text));

        game.Click(fx.okBtn);
        Assert.True(game.CanReach(Hall.summonBtn));
    }

    [Fact]
    public void Skipping_shows_the_whole_result_and_the_next_summon_starts_from_the_beginning()
    {
        // With everybody at 2, any draw leads to a count of 3 and a bonus of 10%, so the result
        // does not depend on the seed.
        game.Given(SaveKey.CharFlag, Enumerable.Repeat(2, PlayerMgr.RosterSize));
        Enter(stones: 1000);
        var fx = Hall.summonFx;
        game.Click(Hall.summonBtn);
        game.Click(fx.skipBtn);

        Assert.Equal((Color.White, true, false), (fx.charImg.Color, fx.charImg.ActiveInHierarchy, fx.skipBtn.Active));
        Assert.EndsWith(">3", fx.getNumText.Text);
        Assert.EndsWith(" +10%", fx.bonusText.Text);

        game.Click(fx.okBtn);
        game.Click(Hall.summonBtn);
        // One second in, the show must still be running and hide what the skipped one had
        // uncovered.
        game.Host.Run(1);
        Assert.True(game.CanReach(fx.skipBtn));
        Assert.False(fx.charImg.ActiveInHierarchy || fx.okBtn.Active);
    }

    [Fact]
    public void Each_of_ten_cards_shows_the_count_after_its_own_draw()
    {
        game.Given(SaveKey.CharFlag, Enumerable.Repeat(1, PlayerMgr.RosterSize));
        Enter(stones: 5000);
        Dice.Load(Dice.Any);
        game.Click(Hall.summon10Btn);
        game.Click(Hall.summon10Fx.skipBtn);

        var byCharacter = Hall.summon10Fx.views.GroupBy(view => view.nameText.Text).ToList();
        Assert.True(byCharacter.Count < 10, "The seed should draw somebody twice.");
        // The index counts the earlier cards of the same character. Everybody starts at 1, so the
        // first card shows 2 and +5%, and a second one 3 and +10%, instead of both showing the
        // final count.
        foreach (var (earlier, view) in byCharacter.SelectMany(cards => cards.Index()))
        {
            Assert.Equal((1, Color.White), (view.Alpha, view.charImg.Color));
            Assert.EndsWith($">{earlier + 2}", view.summonCountText.Text);
            Assert.EndsWith($" +{(earlier + 1) * 5}%", view.bonusText.Text);
        }
    }

    void Enter(int stones) => game.Given(SaveKey.Stone, new[] { stones, 0 }).Start().Open(MenuType.SUMMON);
}
