/*
 * Shows a PlayerAttr on the crawl screen. Nothing here watches the record: ProtoMgr hands it over
 * with setPlayer, then calls updateView after each advance.
 */
using Tarnix;

namespace LogGame;

/// <summary>The crawl's whole screen: the adventurer's stats, two bars and the last events.</summary>
public sealed partial class PlayerViewCtrl : Node
{
    public PlayerAttr crntPA = new();

    /// <summary>
    /// Keeps the reference, so later changes to the same object show at the next updateView; a
    /// replaced record must be passed in again.
    /// </summary>
    public void setPlayer(PlayerAttr pa) => crntPA = pa;

    public void updateView()
    {
        var pa = crntPA;
        string state = pa.IsAlive ? $"[探索中] 最初の洞窟 {pa.Floor}F {pa.crntDist}" : $"[回復中] {pa.recoverTimer}";
        statsText.Text = $"Lv{pa.crntLv} Player Name\nExp {pa.crntExp} Next {pa.nextExp}\nHP {pa.cHP} ATK {pa.ATK} DEF {pa.DEF} SPD {pa.SPD}\n{state}";
        logText.Text = string.Join('\n', pa.eventLog);
        setExpBar(pa.crntExp, pa.nextExp);
        // While recovering, the bar drains, as recoverTimer counts down from 10 to 0.
        if (pa.IsAlive)
            setProgBar(pa.crntDist, PlayerAttr.FloorLength);
        else
            setProgBar(pa.recoverTimer, PlayerAttr.RECOVER_TIME);
        (progName.Text, progBar.Color) = pa.IsAlive ? ("探索", Theme.Glow) : ("回復", Theme.Danger);
    }

    public void setProgBar(int value, int max) => (progBar.MaxValue, progBar.Value) = (max, value);

    public void setExpBar(int value, int max) => (expBar.MaxValue, expBar.Value) = (max, value);
}
