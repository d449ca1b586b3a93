using System.Text.Json;

namespace Tarnix.Tests;

/// <summary>What the tests of the time box, the adverts and the store have in common.</summary>
static class ServiceSteps
{
    /// <summary>A game under way, so that no opening dialog covers the town.</summary>
    public static TestGame InTown(TestGame? game = null) => (game ?? new TestGame()).AtLayer(2);

    public static TestGame IdleFor(this TestGame game, long seconds) => game.Given(SaveKey.BaseTime, game.Now.ToUnixTimeSeconds() - seconds);

    public static TestGame Using(this TestGame game, Func<GameOptions, GameOptions> change)
    {
        game.Options = change(game.Options);
        return game;
    }

    /// <summary>Lets a tab finish sliding in, and clicks it.</summary>
    public static void OpenTab(this TestGame game, EdgeTab tab)
    {
        game.Host.Run(0.5);
        game.Click(tab);
    }

    public static void OpenStore(this TestGame game) => game.Click(game.Views.footer.footerBtns[FooterPnlCtrl.StoreIndex]);

    public static void WatchAdvert(this TestGame game)
    {
        Assert.True(game.Views.advert.IsActive);
        game.Host.RunUntil(() => !game.Views.advert.IsActive, limitSeconds: 10);
        game.Host.Step();
    }

    /// <summary>Embarks, flees and confirms the result.</summary>
    public static void ComeBackFromARun(this TestGame game)
    {
        game.Click(game.Views.loc.dngnEnterBtn);
        game.Host.RunUntil(() => game.CanReach(game.Views.battle.fleeBtn));
        game.Click(game.Views.battle.fleeBtn);
        game.Host.RunUntil(() => game.CanReach(game.Views.result.okBtn));
        game.Click(game.Views.result.okBtn);
    }

    /// <summary>The free and the paid stones on the disk.</summary>
    public static int[] SavedStones(this TestGame game, string key) => game.Saved(key)?.Deserialize<int[]>() ?? [0, 0];
}
