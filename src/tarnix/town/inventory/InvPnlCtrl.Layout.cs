/*
 * Builds the inventory screen and, over it, the popups for sorting and filtering. The screen
 * stacks the slot card, the descriptions, a row of actions and the grid, whose cells are drawn by
 * setInvBtn. The filter's toggles are made from the values of SlotCondition and dealt into three
 * groups, and updateTypeFilterList reads them back by the same grouping. bindListing connects the
 * popups' buttons to the listing.
 */
namespace Tarnix;

public sealed partial class InvPnlCtrl
{
    public readonly Label instText = Labels.Instruction(), priceText = Labels.Body().Strong().Aligned(Anchor.Right);
    /// <summary>
    /// The two boxes share one place on the screen. initPnl shows the hint while a box is empty,
    /// and showing an add-on replaces it.
    /// </summary>
    public readonly EqpInfoPnlCtrl eqpInfo = new() { Hint = getLang("UI_AddonMarks") }, eqpInfo2 = new() { Hint = "アドオンを選択してください\n" + getLang("UI_AddonMarks") };
    public readonly SlotCard slotCard = new();
    public readonly AddOnGrid grid;
    public readonly Button closeBtn = Button.Close(), equipBtn = new(getLang("UI_Equip"), Tone.Primary);
    public readonly Button lockBtn = new(), multiSelBtn = new(getLang("UI_MultiSelect"), icon: Icon.Multi);
    public readonly Button discardBtn = new(getLang("UI_Sell"), Tone.Primary);
    /// <summary>
    /// Rarities count from 1, so index 0 makes the button for rarity 1.
    /// </summary>
    public readonly List<RaritySelBtnCtrl> raritySelBtns = Many.Of(RarityCount, index => new RaritySelBtnCtrl(index + 1));

    public readonly SortBtn sortMenuBtn = new();
    public readonly Button sortCloseBtn = Button.Close();
    /// <summary>
    /// The order matters: bindListing sorts by ability for index 0 and by type for any other, so a
    /// further button needs a case there.
    /// </summary>
    public readonly List<Button> sortBtns = [new(getLang("UI_SortByAbility")), new(getLang("UI_SortByType"))];

    /// <summary>
    /// Flipping or clearing toggles leaves the grid as it is; filterCloseBtn runs applyFilter,
    /// which lists anew from the first page.
    /// </summary>
    public readonly Button filterMenuBtn = new(getLang("UI_Filter"), icon: Icon.Filter), filterClearBtn = new(getLang("UI_ClearFilter")), filterCloseBtn = Button.Ok();
    /// <summary>
    /// A new SlotCondition gets its toggle by itself, but appears in the popup only if one of the
    /// three group tests accepts it.
    /// </summary>
    public readonly List<FilterTgl> filterTgl = [.. Enum.GetValues<SlotCondition>().Select(condition => new FilterTgl(condition))];

    readonly Label equipInstText = Labels.Instruction(getLang("UI_EquipInst")), countText = Labels.Quiet();
    readonly Row menuBtns = new(gap: 3);
    readonly Column multiSelPnl = new(gap: 2);
    /// <summary>
    /// Assigned in the constructor, because their contents refer to other fields, which an
    /// initializer may not do.
    /// </summary>
    readonly Popup sortMenu, filterPnl;

    public InvPnlCtrl()
    {
        // Waits for the constructor because it uses instance members. Seven rows of the grid's 8
        // columns make pages of 56 add-ons.
        grid = new AddOnGrid(rows: 7, setInvBtn, sortMenuBtn, filterMenuBtn.Wide(58));
        Add(new Screen
        {
            instText,
            equipInstText,
            slotCard,
            new Node
            {
                eqpInfo,
                eqpInfo2,
                multiSelPnl.Hidden().At(Anchor.BottomEdge).Inset(5).Holding(
                    Labels.Quiet(getLang("UI_SelectByRarity")),
                    new Grid(RarityCount, cellHeight: Theme.ButtonHeight) { raritySelBtns }),
            }.Tall(78),
            menuBtns.Holding(lockBtn.Wide(52), multiSelBtn.Wide(68), priceText.Grow(), discardBtn.Wide(46)),
            grid.Grow(),
            new Node
            {
                new Row(gap: 3) { new Image(Icon.Inventory.Sprite()) { Color = Theme.QuietText }.Sized(11), countText }.At(Anchor.Left),
                closeBtn,
                equipBtn.Wide(62).At(Anchor.Right),
            },
        });
        // Added after the screen so that it lies on top, and hidden until sortMenuBtn is pressed.
        Add(sortMenu = new Popup(width: 140)
        {
            Labels.Title(getLang("UI_SortAddons")),
            new Column { sortBtns.Select(btn => btn.Tall(26)) },
            sortCloseBtn,
        }.Hidden());
        // The toggles keep their state when the popup closes, so it reopens with the filter in
        // force; readInventory clears them.
        Add(filterPnl = new Popup(width: 220)
        {
            Labels.Title(getLang("UI_Filter")),
            filterGroup("UI_FilterType", SlotConditions.IsType),
            filterGroup("UI_FilterMaterial", SlotConditions.IsMaterial),
            filterGroup("UI_FilterSuffix", SlotConditions.IsSuffix),
            new Rule(),
            new Row { filterClearBtn.Grow(), filterCloseBtn },
        }.Hidden());
    }

    /// <summary>
    /// Picks its toggles from filterTgl by the same tests that updateTypeFilterList uses, so the
    /// heading over a toggle matches the list it feeds. With four columns, nine toggles take three
    /// rows.
    /// </summary>
    Column filterGroup(string titleKey, Func<SlotCondition, bool> isInGroup) => new(gap: 2)
    {
        Labels.Quiet(getLang(titleKey)),
        new Grid(columns: 4, cellHeight: Theme.ButtonHeight) { filterTgl.Where(tgl => isInGroup(tgl.condition)) },
    };
}
