namespace Tarnix.Tests;

/// <summary>A running game, and combatants made of nothing but the stats that a case names.</summary>
public abstract class CombatTest : IDisposable
{
    protected TestGame Game { get; } = new TestGame().Start();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Has 1000 HP and every other stat at 0, and so never lands a critical hit nor guards.</summary>
    protected static ActorAttr Fighter(params (Stats Stat, float Value)[] stats)
    {
        var actor = new ActorAttr { crntLv = 1, cHP = 1000, meleeType = ActType.SLASH };
        actor.bsStats[(int)Stats.MHP] = 1000;
        foreach (var (stat, value) in stats)
            actor.bsStats[(int)stat] = value;
        return actor;
    }

    /// <param name="values">Such as "SLASH_30 FIRE_40".</param>
    protected static ActInfo Act(string values, ActorAttr? owner = null)
    {
        var act = new ActInfo { owner = owner ?? Fighter() };
        foreach (var (type, value) in values.Split(' ').Select(UtilityMgr.ParsePair<ActType>))
            act[type] = value;
        return act;
    }

    protected static string ValuesOf(ActInfo act) => string.Join(' ', Enum.GetValues<ActType>().Where(type => act[type] != 0).Select(type => $"{type}_{act[type]}"));

    protected static IEnumerable<string> Popups => EntityMgr.Inst.Popups.Cast<PopupTextCtrl>().Select(popup => popup.popupText.Text);
}
