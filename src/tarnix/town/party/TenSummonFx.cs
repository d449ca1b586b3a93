/*
 * Turns a list of draws into one reveal, a card for each draw, and hands it to the base class to
 * play.
 */
namespace Tarnix;

/// <summary>Ten cards are dealt out of the light, one after the other.</summary>
public sealed class TenSummonFx : SummonFx
{
    const float SecondsBetweenCards = 0.22f, DealSeconds = 0.35f;

    public readonly List<SummonCharViewCtrl> views = Many.Of<SummonCharViewCtrl>(SummonPnlCtrl.BatchSize);

    public TenSummonFx()
        : base(skipPoint: 0.88f) => SetResultLayout(new Grid(columns: 2, gap: 4) { views });

    /// <summary>
    /// Takes at most ten draws, one for each card in views.
    /// </summary>
    public void show(List<SummonInfo> draws)
    {
        var reveal = new Sequence(this);
        foreach (var (i, draw) in draws.Index())
        {
            views[i].setView(draw.charID, draw.summonCount);
            // Card i starts at (i + 1) * 0.22 s and takes 0.7 s, so neighbours overlap and the
            // tenth ends at 2.9 s.
            reveal.Insert((i + 1) * SecondsBetweenCards, Deal(views[i]).OnStart(Sound(draw.summonCount == 1 ? SfxType.Heal : SfxType.Select)));
        }

        Play(reveal);
    }

    /// <summary>
    /// Hides the card at once, while the reveal is still being put together.
    /// </summary>
    Sequence Deal(SummonCharViewCtrl view)
    {
        (view.Alpha, view.Scale, view.charImg.Color) = (0, new Vector2(0.3f), Color.Black);
        return new Sequence(this)
            .Append(view.ScaleTo(1, DealSeconds).SetEase(Ease.OutBack)).Join(view.FadeTo(1, DealSeconds / 2))
            .Append(view.charImg.TintTo(Color.White, DealSeconds));
    }
}
