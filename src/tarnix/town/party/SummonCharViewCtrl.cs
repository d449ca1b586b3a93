/*
 * Sets a portrait beside a name, a summon count and one slot shared by the bonus line and the NEW!
 * mark; setView fills them all from a character ID and a count.
 */
namespace Tarnix;

/// <summary>One card of a ten-summon. A character met for the first time gets a golden frame.</summary>
public sealed class SummonCharViewCtrl : Card
{
    public readonly Portrait charImg = new(zoom: 0.48f) { Focus = new Vector2(0.5f, 0.44f) };
    public readonly Label nameText = Labels.Heading(), summonCountText = Labels.Quiet(), bonusText = Labels.Small().Tinted(Theme.Orange);

    readonly Label newText = Labels.Small("NEW!").Strong().Tinted(Theme.Gold);

    public SummonCharViewCtrl() => this.Pad(new Insets(Right: 2)).Add(new Row(gap: 3)
    {
        new Well { charImg }.Wide(48).Inset(new Insets(2, 2, 0, 2)),
        new Column(gap: 1, Align.Center) { nameText, summonCountText, new Node { bonusText, newText } }.Grow(),
    });

    public void setView(int charID, int summonCount)
    {
        // The count includes the summon being shown, so 1 means a first meeting. At 3, the bonus
        // is worked out from the 2 duplicates.
        bool isNew = summonCount == 1;
        charImg.Sprite = SprMgr.Inst.getCharSpr(charID);
        nameText.Text = PlayerMgr.Inst.getNameByCharID(charID);
        (summonCountText.Text, bonusText.Text) = (SummonTexts.Count(summonCount), isNew ? "" : SummonTexts.Bonus(summonCount));
        (newText.Active, Border) = (isNew, isNew ? Theme.Gold : Theme.Edge);
    }
}
