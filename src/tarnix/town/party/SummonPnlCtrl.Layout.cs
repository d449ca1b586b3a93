/*
 * Builds the summon screen and holds the two shows as children, which the summon buttons start
 * once the stones are paid.
 */
namespace Tarnix;

public sealed partial class SummonPnlCtrl
{
    public readonly Label instText = Labels.Paragraph().Centered();
    public readonly Button summonBtn = new(tone: Tone.Primary), summon10Btn = new(), closeBtn = Button.Close();
    public readonly SingleSummonFx summonFx = new();
    public readonly TenSummonFx summon10Fx = new();

    public SummonPnlCtrl()
    {
        summonBtn.label.FontSize = summon10Btn.label.FontSize = 10;
        // No reference to this altar is kept, so it stays at rest; each show animates its own.
        Add(new Screen(new SummonAltar())
        {
            new Spacer(),
            new Card { instText }.Pad((16, 7)),
            new Row { summonBtn.Tall(38).Grow(), summon10Btn.Tall(38).Grow() },
            closeBtn,
        });
        Add([summonFx, summon10Fx]);
    }
}
