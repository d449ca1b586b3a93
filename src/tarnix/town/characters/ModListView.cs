/*
 * Starts hidden and lies ready in the character sheet until show fills and opens it. The text is a
 * snapshot, so later changes to the mods appear only at the next show.
 */
namespace Tarnix;

/// <summary>Every mod of a character, for when there are more than the stat sheet has room for.</summary>
public sealed class ModListView : Card
{
    public readonly Button closeBtn = new(Icon.Close) { Sound = SfxType.Cancel };
    public readonly List<Label> columns = Many.Of(3, _ => Labels.Small().Tinted(Theme.Pale).Aligned(Anchor.TopLeft).Grow());

    readonly Label nameText = Labels.Heading();

    public ModListView()
    {
        (Active, BlocksPointer, Border) = (false, true, Theme.Accent);
        Add(new Column { new Row { nameText.Grow(), closeBtn.Sized(16) }, new Rule(), new Row().Holding([.. columns]).Grow() });
    }

    public void show(PlayerAttr pa)
    {
        var lines = CharStatsViewCtrl.modLines(pa);
        // Rounds up so that no line is left over: 7 lines in 3 columns give (7 + 2) / 3 = 3 per
        // column, shown as 3, 3 and 1.
        int perColumn = (lines.Count + columns.Count - 1) / columns.Count;
        foreach (var (i, column) in columns.Index())
            column.Text = string.Concat(lines.Skip(i * perColumn).Take(perColumn));
        (nameText.Text, Active) = (pa.getName(), true);
    }

    protected override void OnStart() => Bind(closeBtn.OnClick, () => Active = false);
}
