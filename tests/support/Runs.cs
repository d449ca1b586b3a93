namespace Tarnix.Tests;

/// <summary>The stretches of play that many tests pass through.</summary>
public static class Runs
{
    /// <summary>Starts, or restarts after a crash, at the title and clicks through it.</summary>
    public static TestGame StartFromTitle(this TestGame game)
    {
        game.Options = game.Options with { Scene = SceneNames.Title };
        game.Start().Click(game.Host.App.Scene.Find<TitleMgr>()!.titleBtn);
        game.Host.RunUntil(() => game.Host.App.Scene is MainScene);
        return game;
    }

    public static void Embark(this TestGame game)
    {
        game.Click(game.Views.loc.dngnEnterBtn);
        game.AwaitState(BtlState.BattleStart);
    }

    public static void AwaitState(this TestGame game, BtlState state) => game.Host.RunUntil(() => BattleMgr.Inst.crntState == state);

    /// <summary>Fights on until the boss can be called, calls it, and waits for its battle to begin.</summary>
    public static void CallBoss(this TestGame game)
    {
        game.Host.RunUntil(() => game.Views.battle.bossBtn.Active);
        game.Click(game.Views.battle.bossBtn);
        game.Host.RunUntil(() => BattleMgr.Inst.isBoss);
    }

    public static ResultType AwaitResult(this TestGame game)
    {
        game.Host.RunUntil(() => game.Views.result.IsActive);
        return DngnMgr.Inst.resultType;
    }
}
