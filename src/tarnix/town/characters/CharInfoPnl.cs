/*
 * Shows one character in a popup that showPnl fills before opening, so the panel holds no
 * character of its own between calls.
 */
namespace Tarnix;

/// <summary>A character's main stats at level 1, by which characters of different levels can be compared.</summary>
public sealed class CharInfoPnl : PnlBase
{
    public readonly CharFigure figure = new(width: 104);
    public readonly List<Label> statsText = Many.Of(StatSets.MainCount, _ => Labels.Heading());
    public readonly Button closeBtn = Button.Close();

    readonly Label nameText = Labels.Banner().Centered();

    public CharInfoPnl() => Add(new Popup
    {
        nameText,
        Labels.Instruction(getLang("UI_BaseStatsDes")),
        new Row(gap: 14) { figure, new Column(gap: 5, Align.Center).Holding([.. statsText]).Grow() }.Tall(136),
        closeBtn,
    });

    public void showPnl(PlayerAttr pa)
    {
        nameText.Text = pa.getName();
        figure.show(pa);
        // Label, caption and value are paired by position, so the three lists must keep the same
        // stat order. Zip stops at the shortest, and a label beyond that would keep its earlier
        // text.
        foreach (var (text, label, value) in statsText.Zip(CharStatsViewCtrl.MainStatLabels, pa.bsStats))
            text.Text = $"<size=90%><#389><mspace=0.5em>{label}</mspace></color></size><pos=20>{value}";
        setPnl();
    }

    public void hidePnl() => closePnl();

    protected override void OnStart() => Bind(closeBtn.OnClick, hidePnl);
}
