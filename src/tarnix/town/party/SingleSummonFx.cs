/*
 * Plays the reveal of a single summoned character. show fills the texts and picture for the
 * character, then plays the sequence from Reveal, which first puts everything back to its hidden
 * starting state so that the same object can be shown again.
 */
namespace Tarnix;

/// <summary>One character steps out of the light: first a shadow, then in colour, then by name.</summary>
public sealed class SingleSummonFx : SummonFx
{
    public readonly Image charImg = new() { Pivot = new Vector2(0.5f, 1) };
    public readonly Label nameText = Labels.Banner(), desText = Labels.Paragraph().Tinted(Theme.QuietText);
    public readonly Label getNumText = Labels.Small().Centered(), bonusText = Labels.Small().Centered();

    readonly Label newText = Labels.Banner("<gradient=winGrade>NEW!").Outlined().Centered();
    readonly Card card = new() { Border = Theme.Gold };

    public SingleSummonFx()
        : base(skipPoint: 0.8f) => SetResultLayout(new Node
        {
            newText.At(Anchor.TopEdge).Inset((0, 12)),
            charImg.Sized(152, 190).At(Anchor.Top).Inset(new Insets(Top: 46)),
            card.At(Anchor.BottomEdge).Pad((8, 6)).Tall(76).Holding(new Row(gap: 6)
            {
                new Column(gap: 0) { nameText, desText.Grow() }.Grow(),
                new Well { new Column(justify: Align.Center) { getNumText, bonusText } }.Wide(76).Pad(3),
            }),
        });

    /// <summary>
    /// The character must be known to PlayerMgr, and this summon must already be counted: a count
    /// of 1 means new, and a higher one means a duplicate that earns a bonus.
    /// </summary>
    public void show(int charID)
    {
        var pa = PlayerMgr.Inst.getPlayerAttr(charID)!;
        int count = PlayerMgr.Inst.getCharSummonedCount(charID);
        charImg.Sprite = SprMgr.Inst.getCharSpr(charID);
        (nameText.Text, desText.Text, getNumText.Text) = (pa.getName(), pa.actorDes, SummonTexts.Count(count));
        // A first copy has no bonus, so the text is blank and its label is hidden below.
        bonusText.Text = count > 1 ? $"{getLang("UI_DuplicateBonus")}\n<size=9><#f40>{SummonTexts.Bonus(count)}" : "";
        (bonusText.Active, newText.Active) = (count > 1, count == 1);
        Play(Reveal());
    }

    Sequence Reveal()
    {
        (charImg.Color, charImg.Scale) = (Color.Black, new Vector2(0.7f));
        (card.Alpha, card.Offset, newText.Scale) = (0, new Vector2(0, 16), Vector2.Zero);
        // Append waits for the step before, while Join runs beside it. The shadow grows until 0.6
        // s, holds until 0.8 s, gains its colour by 1.2 s, and the card and the NEW banner arrive
        // together by 1.5 s.
        return new Sequence(this)
            .Append(charImg.ScaleTo(1, 0.6f).SetEase(Ease.OutBack))
            .AppendInterval(0.2f)
            .Append(charImg.TintTo(Color.White, 0.4f).OnStart(Sound(SfxType.Heal)))
            .Append(card.FadeTo(1, 0.3f)).Join(card.MoveTo(Vector2.Zero, 0.3f)).Join(newText.ScaleTo(1, 0.3f).SetEase(Ease.OutBack));
    }
}
