/*
 * The result popup in two forms, one for a run and one for a simulation. Each passes its picture,
 * title and figures to the shared show method, which fills the labels and opens the panel. OK does
 * the same for both: it hands over to the dungeon manager's return to town, then closes the popup.
 */
namespace Tarnix;

/// <summary>What a run or a simulation brought in. OK returns to town.</summary>
public abstract class LootPnl : PnlBase
{
    public readonly Label resultText = Labels.Banner().Outlined().Centered();
    public readonly Label lootInfoText = Labels.Heading();
    public readonly Label expText = Labels.Banner().Tinted(Theme.Pale).Centered();
    public readonly Button okBtn = Button.Ok();

    protected readonly Row tallies = new();

    readonly Image crest = new();

    protected LootPnl() => Add(new Popup
    {
        new Column(gap: 0) { crest.Tall(40), resultText },
        tallies.Tall(66).Holding(Tally(getLang("UI_Loot"), lootInfoText.At(Anchor.Center)), Tally(getLang("UI_Exp"), expText)),
        okBtn,
    });

    public override void initPnl()
    {
        lootInfoText.Text = "";
        base.initPnl();
    }

    protected void show(Sprite picture, string title, string loot, int exp)
    {
        (crest.Sprite, resultText.Text, lootInfoText.Text, expText.Text) = (picture, title, loot, exp.ToString("N0"));
        setPnl();
    }

    protected override void OnStart() => Bind(okBtn.OnClick, () =>
    {
        // For a simulation too, this is what raises the ad counter, shows waiting dialogs and
        // restarts the town music.
        DngnMgr.Inst.backToTown(withInterAd: true);
        closePnl();
    });

    static Well Tally(string caption, Label figure) => new Well { new Column(gap: 1) { Labels.Quiet(caption).Centered(), figure.Grow() } }.Pad(5).Grow();
}

public sealed class ResultPnlCtrl : LootPnl
{
    /// <summary>
    /// Fleeing and a full bag are neither won nor lost, so they get the plain item picture.
    /// </summary>
    static Sprite Crest => DngnMgr.Inst.resultType switch
    {
        ResultType.Win or ResultType.ArenaWin => Prop.Laurel.Sprite(),
        ResultType.Lose or ResultType.ArenaLose => Icon.Boss.Sprite(),
        _ => SprMgr.Inst.getAssetSpr(AssetSpr.Item),
    };

    /// <summary>
    /// Must be called before backToTown, which clears the isArena flag read here.
    /// </summary>
    public void setPnl(string result, string loot, int exp)
    {
        // A ladder drops nothing, and a win there should not read as a row of noughts.
        tallies.Active = !DngnMgr.Inst.isArena;
        show(Crest, result, loot, exp);
    }
}

public sealed class SkipResultPnlCtrl : LootPnl
{
    public void setPnl(string loot, int exp) => show(Prop.TimeBox.Sprite(), getLang("UI_SkipBattle"), loot, exp);
}
