namespace Tarnix;

/// <summary>The slot that the inventory is filling: whose it is, what its bonuses ask for, and what it holds now.</summary>
public sealed class SlotCard : Card
{
    public readonly Label bonusText = Labels.Small(), heldText = Labels.Small(), diffText = Labels.Small().Wrapped();

    readonly Portrait charImg = new() { Focus = new Vector2(0.5f, 0.46f) };
    readonly Label slotText = Labels.Badge().Centered();
    List<SlotAttr> bonuses = [];

    public SlotCard()
    {
        Padding = (5, 3);
        Add(new Row(gap: 5)
        {
            new Well { charImg, new Box(Theme.Shade) { slotText }.At(Anchor.BottomEdge).Inset(0.75f) }.Sized(32, 38),
            bonusText.Grow(),
            new Box(Theme.Edge).Wide(0.5f),
            new Column(gap: 0, Align.Center) { Labels.Quiet(getLang("UI_InSlotNow")), heldText, diffText }.Tall(38).Grow(),
        });
    }

    public void setPnl(PlayerAttr pa, int slot, EqpAttr? held)
    {
        bonuses = [.. pa.getSlotBonuses(slot)];
        charImg.Sprite = SprMgr.Inst.getCharSpr(pa.sprID);
        slotText.Text = formatLang("UI_SlotNumber", slot + 1);
        bonusText.Text = PlayerMgr.Inst.getSlotBonusStr(pa, slot, isPlane: false).TrimEnd();
        heldText.Text = held == null ? getLang("UI_SlotHoldsNothing") : GameMgr.Inst.getRarityColorStr(held.eqpName, held.getRarity());
    }

    /// <summary>Shows how the main stats of a candidate differ from those of the add-on that it would replace.</summary>
    public void compare(EqpAttr? held, EqpAttr? candidate) => diffText.Text = held == null || candidate == null ? ""
        : string.Join(' ', InvMgr.Inst.getDiff(held, candidate).Split(' ').Select(change => $"<nobr>{change}</nobr>"));

    public bool givesBonus(EqpAttr ea) => bonuses.Exists(bonus => ea.checkFilter(bonus.condition));
}
