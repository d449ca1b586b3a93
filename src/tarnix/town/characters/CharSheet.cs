/*
 * Shows whoever is PlayerMgr.crntPlayer at the time of the call, so the owning panel has to call
 * the update methods after each change of selection. Portrait and stats are refreshed apart from
 * the gear, which lets a panel redraw just one of them.
 */
namespace Tarnix;

/// <summary>The selected character's portrait, stats and main gear, or an invitation to select one.</summary>
public sealed class CharSheet : Node
{
    public readonly CharFigure figure = new(width: 68);
    public readonly CharStatsViewCtrl charStatsView;
    public readonly EqpInfoPnlCtrl sgInfo = new(modsBesideName: true);
    public readonly ModListView modList = new();

    readonly Column invitation = new(gap: 6, Align.Center)
    {
        new Image(Icon.Party.Sprite()) { Color = Theme.Accent }.Sized(34),
        Labels.Body(getLang("UI_PickDelver")).Tinted(Theme.QuietText).Centered(),
    };

    /// <param name="tools">Small buttons for the corner beside the name.</param>
    public CharSheet(params Button[] tools)
    {
        (Height, charStatsView) = (150, new CharStatsViewCtrl(tools));
        Add(new Column(gap: 3)
        {
            new Card { invitation, new Row { figure, charStatsView.Grow() } }.Pad((5, 4)).Grow(),
            sgInfo.Tall(45),
        });
        Add(modList);
    }

    public void updateCharPortraitAndStats()
    {
        var pa = PlayerMgr.Inst.crntPlayer;
        (figure.Active, invitation.Active) = (pa != null, pa == null);
        figure.show(pa);
        charStatsView.setView();
        // Closed on each refresh, or the list of the character shown before could stay open over
        // the new one.
        modList.Active = false;
    }

    public void updateSGInfo()
    {
        // Null both when nobody is selected and when the character has no such gear. The gear box
        // is hidden in either case.
        var gear = PlayerMgr.Inst.crntPlayer?.replicaGear;
        sgInfo.Active = gear != null;
        if (gear != null)
            sgInfo.setPnl(gear);
    }

    /// <summary>
    /// The button sits inside the stats view, which setView hides while nobody is selected, so a
    /// click implies a character.
    /// </summary>
    protected override void OnStart() => Bind(charStatsView.moreModsBtn.OnClick, () => modList.show(PlayerMgr.Inst.crntPlayer!));
}
