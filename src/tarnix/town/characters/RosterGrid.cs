namespace Tarnix;

/// <summary>A button for every character, in roster order.</summary>
public sealed class RosterGrid : Grid
{
    public readonly List<CharSelBtnCtrl> btns;

    /// <param name="zoom">Of the faces, to suit the height that the screen can spare.</param>
    public RosterGrid(int columns, float zoom)
        : base(columns, gap: 2)
    {
        btns = Many.Of(PlayerMgr.RosterSize, _ => new CharSelBtnCtrl(zoom));
        Add(btns);
    }

    public void show(List<PlayerAttr> roster, PlayerAttr? selected)
    {
        foreach (var (btn, pa) in btns.Zip(roster))
            btn.setBtn(pa, PlayerMgr.Inst.CharIsUnlocked(pa.charID), pa == selected);
    }
}
