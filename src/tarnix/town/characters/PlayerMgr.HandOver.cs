namespace Tarnix;

public sealed partial class PlayerMgr
{
    /// <summary>Gives a confirmed character to the screen that asked for one.</summary>
    public void handOver(PlayerAttr pa, CharSelMode mode)
    {
        if (mode == CharSelMode.Party)
        {
            setCharToParty(pa);
        }
        else if (mode == CharSelMode.SGForge)
        {
            setCrntPlayer(pa);
            sgForgePnl.updatePnl();
        }
    }
}
