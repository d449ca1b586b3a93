/*
 * Lays out the stats view: name and level beside the tool buttons, then main stats beside mods,
 * then the flavor text in the height that is left. The labels start without content and are filled
 * by setView.
 */
namespace Tarnix;

public sealed partial class CharStatsViewCtrl
{
    public readonly Label nameText = Labels.Heading(), rankText = Labels.Small();
    public readonly Label lvText = Labels.Body(), expText = Labels.Quiet();
    public readonly Label hpText = Labels.Body(), atkText = Labels.Body(), intText = Labels.Body(), dexText = Labels.Body(), defText = Labels.Body();
    public readonly Label modText = Labels.Small().Tinted(Theme.Pale).Aligned(Anchor.TopLeft);
    public readonly Label flavorText = Labels.Quiet().Wrapped();
    public readonly Button moreModsBtn = new();

    public CharStatsViewCtrl(Button[] tools)
    {
        // ModRows counts the lines that fit at this font size in the row of height 50 below, so
        // the three have to be changed together.
        modText.FontSize = moreModsBtn.label.FontSize = 6.5f;
        Add(new Column(gap: 1)
        {
            new Row(gap: 2)
            {
                new Column(gap: 0) { new Row(gap: 3) { nameText, rankText }, new Row { lvText, expText } }.Grow(),
                new Row(gap: 2).Holding([.. tools.Select(tool => tool.Sized(16).At(Anchor.Top))]),
            },
            new Row(gap: 3)
            {
                new Grid(columns: 1, gap: 0) { hpText, atkText, intText, dexText, defText }.Grow(5),
                new Column(gap: 1) { modText.Grow(), moreModsBtn.Tall(13) }.Grow(4),
            }.Tall(50),
            flavorText.Grow(),
        });
    }
}
