/*
 * Declares the controls of the merge panel and lays them out as two views in one node. The first
 * holds the two material slots, the description and the grid; the second, result, starts hidden
 * and covers the first once a merge is done. The close button sits outside that node, so it stays
 * in reach in both views.
 */
namespace Tarnix;

public sealed partial class MergePnlCtrl
{
    /// <summary>
    /// Fixed by more than the layout: doMarge reads exactly the first two materials, and the slots
    /// have two captions.
    /// </summary>
    const int MatCount = 2;
    const float SlotSide = 36, SlotGap = 16, InfoHeight = 78;

    public readonly Label instText = Labels.Instruction();
    public readonly MatPicker materials = new(MatCount, SlotSide, SlotGap, (btn, ea) => btn.setBtn(ea, isSelected: false));
    public readonly EqpInfoPnlCtrl eqpInfoPnl = new() { Hint = getLang("UI_MergeHint") }, resutlEqpInfoPnl = new();
    public readonly Button doMergeBtn = new(getLang("UI_DoMerge"), Tone.Primary), closeBtn = Button.Close();
    public readonly Button rerollBtn = new(formatLang("UI_MergeAgain", "<sprite=25>" + RerollCost), icon: Icon.Reroll), mergeOkBtn = Button.Ok();
    public readonly SortBtn sortBtn = new();
    public readonly AddOnGrid grid;
    /// <summary>
    /// Blocking the pointer keeps the grid beneath from changing the materials while a result
    /// waits, which matters because accept spends whatever is chosen at that moment.
    /// </summary>
    public readonly Box result = new(Theme.Ground) { BlocksPointer = true };

    readonly Image arrow = sign(Icon.Right, Theme.Glow);
    /// <summary>
    /// One panel per material, filled in the order of choice, so the base comes first and the donor
    /// second.
    /// </summary>
    readonly List<EqpInfoPnlCtrl> matInfoPnls = Many.Of<EqpInfoPnlCtrl>(MatCount);

    public MergePnlCtrl()
    {
        // Created here and not in a field initializer, because it is handed the instance method
        // setInvBtn.
        grid = new AddOnGrid(rows: 6, setInvBtn, sortBtn);
        var choosing = new Column
        {
            instText,
            new Card
            {
                new Row(gap: 3)
                {
                    new Column(gap: 1, Align.Center)
                    {
                        new Node { materials, sign(Icon.Plus, Theme.QuietText) },
                        new Row(SlotGap) { slotCaption("UI_MergeBase"), slotCaption("UI_MergeDonor") },
                    },
                    arrow.Reserved(),
                    new Image(Prop.Crucible.Sprite()).Grow(),
                    doMergeBtn.Sized(56, 28),
                },
            }.Pad((7, 2)).Tall(60),
            eqpInfoPnl.Tall(InfoHeight),
            grid.Grow(),
        };

        // The result covers all but the close button, which is the way out for a player who would rather keep both.
        result.Hidden().Inset(-2).Pad(2).Holding(new Column
        {
            new Column { matInfoPnls.Select(info => info.Tall(InfoHeight)) },
            new Row(gap: 6, Align.Center)
            {
                new Image(Prop.Crucible.Sprite()).Wide(72),
                new Column(gap: 2, Align.Center) { Labels.Banner(getLang("UI_MergeResult")).Tinted(Theme.Gold), Labels.Quiet(getLang("UI_MergeResultDes")).Wrapped() }.Wide(130),
            }.Grow(),
            resutlEqpInfoPnl.Tall(InfoHeight),
            new Row { rerollBtn.Tall(26).Grow(), mergeOkBtn.Tall(26) },
        });
        Add(new Screen { new Node { choosing, result }.Grow(), closeBtn });
    }

    static Image sign(Icon icon, Color color) => new Image(icon.Sprite()) { Color = color }.Sized(11);

    /// <summary>
    /// As wide as a slot and set in a row with the same gap, so each caption lies under its slot:
    /// 36, a gap of 16, then 36 again.
    /// </summary>
    static Label slotCaption(string key) => Labels.Quiet(getLang(key)).Centered().Wide(SlotSide);
}
