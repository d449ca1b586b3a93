/*
 * Shows the party as buttons and as a group picture, both indexed by position, and opens the
 * character picker for the position clicked. setPnl fetches the party afresh, and updatePartyBtns
 * draws both views from it.
 */
namespace Tarnix;

/// <summary>The six battle positions. Clicking one opens the picker for it.</summary>
public sealed partial class PartyPnlCtrl : PnlBase
{
    public List<PlayerAttr> crntParty = [];

    /// <summary>The position being edited, or -1.</summary>
    public int crntPos = -1;

    public override void setPnl()
    {
        (crntPos, crntParty) = (-1, PlayerMgr.Inst.getPartyList());
        bgImg.Sprite = SprMgr.Inst.getBtlBgSpr(DngnMgr.Inst.crntAreaID);
        updatePartyBtns();
        base.setPnl();
    }

    public override void initPnl()
    {
        PlayerMgr.Inst.initCrntPlayer();
        (crntPos, crntParty) = (-1, []);
        base.initPnl();
    }

    public void updatePartyBtns()
    {
        // Everything is emptied first, since the loop below visits only occupied positions and a
        // member who left would otherwise remain.
        portraits.ForEach(figure => figure.show(null));
        partyBtns.ForEach(btn => btn.initBtn());
        foreach (var pa in crntParty)
        {
            partyBtns[pa.pos].setBtn(pa);
            portraits[pa.pos].show(pa);
        }
    }

    protected override void OnStart()
    {
        Bind(closeBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.PARTY));
        this.BindEach(partyBtns, pos =>
        {
            Log.Info($"partyBtns {pos} pressed.");
            (crntPos, PlayerMgr.Inst.crntPlayer) = (pos, partyBtns[pos].crntPA);
            PlayerMgr.Inst.charSelPnl.setPnl(CharSelMode.Party);
        });
    }
}
