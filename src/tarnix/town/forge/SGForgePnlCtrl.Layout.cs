/*
 * Builds the forge screen from top to bottom: the character with two level bars, the gear's
 * description, the materials with the two actions, and the grid of add-ons. The picker and the
 * grid both draw their cells through setMatBtn. limitPnl and _Forge share one node, and rebuild
 * shows one or the other. The constructor sets only fixed texts; rebuild and showMaterials supply
 * the rest, and OnStart binds the buttons.
 */
namespace Tarnix;

public sealed partial class SGForgePnlCtrl
{
    static readonly Color forgeCol = Theme.Accent, evoCol = Theme.Orange;

    public readonly Label instText = Labels.Instruction(), supportVerText = Labels.Small().Tinted(Theme.Pale).Centered();
    public readonly Label instructionText = Labels.Instruction(getLang("Forge_SelectMat")).Outlined();
    public readonly Label limitText = Labels.Paragraph(getLang("Forge_NoMoreForge")).Tinted(Theme.Gold).Centered();
    public readonly Button charLBtn = new(Icon.Left), charRBtn = new(Icon.Right), charSelBtn = new("", icon: Icon.Swap);
    public readonly EqpInfoPnlCtrl eqpInfoPnl = new();
    /// <summary>
    /// What lies in the picker is chosen by definition, so its cells carry no selection mark; the
    /// grid's cells do.
    /// </summary>
    public readonly MatPicker materials = new(InvMgr.MaxMaterials, slotSide: 26, gap: 3, (btn, ea) => setMatBtn(btn, ea, isSelected: false));
    public readonly Button autoSelectBtn = new(getLang("UI_AutoSelect"), icon: Icon.Auto), closeBtn = Button.Close();
    public readonly ForgeBtnCtrl doForgeBtn = new(getLang("UI_Forge"), Icon.Hammer), doEvoBtn = new(getLang("UI_Upgrade"), Icon.Upgrade);
    public readonly SortBtn sortBtn = new();
    public readonly AddOnGrid grid;

    readonly Portrait charImg = new(zoom: 0.48f) { Focus = new Vector2(0.5f, 0.38f) };
    /// <summary>
    /// crntBar lies over nextBar and has a clear track, so the bar behind shows past its end. With
    /// the gear at level 40 and materials that would take it to 70, the stretch from 40 to 70 is
    /// nextBar's.
    /// </summary>
    readonly Bar nextBar = new(Theme.Text) { TrackColor = Theme.Ground }, crntBar = new(forgeCol) { TrackColor = default };
    readonly Column _Forge = new();
    readonly Well limitPnl = new();
    /// <summary>
    /// Shares a node with the gear's description and stays hidden until doFlashFx lights it.
    /// </summary>
    readonly Box flashFx = new(Color.White, Theme.Radius);

    public SGForgePnlCtrl()
    {
        // Created here and not at its declaration, because a field initializer may not refer to
        // materials or sortBtn.
        grid = new AddOnGrid(rows: 4, (btn, ea) => setMatBtn(btn, ea, materials.crntMatList.Contains(ea)), sortBtn);
        // The two readouts count different things: forging shows the level against its cap,
        // upgrading the materials' value against the cost.
        doForgeBtn.setLabelText(getLang("Forge_Level"));
        doEvoBtn.setLabelText(getLang("Forge_MatValue"));
        Add(new Screen
        {
            instText,
            new Card
            {
                new Row(gap: 0)
                {
                    charImg.Wide(60),
                    new Column(gap: 3, Align.Center)
                    {
                        new Row(gap: 2) { charLBtn.Sized(16, 26), charSelBtn.Tall(26).Grow(), charRBtn.Sized(16, 26) },
                        new Node { nextBar, crntBar }.Tall(5),
                    }.Grow(),
                    new Column(gap: 0) { new Image(Prop.Anvil.Sprite()).Grow(), supportVerText }.Wide(62).Pad(2),
                },
            }.Pad(0).Tall(60),
            new Node { eqpInfoPnl, flashFx.Hidden() }.Tall(62),
            new Node
            {
                limitPnl.Holding(new Column(gap: 3, Align.Center) { new Image(Icon.Lock.Sprite()) { Color = Theme.Gold }.Sized(16), limitText }),
                _Forge.Holding(
                    new Row(gap: 3) { new Node { materials, instructionText }, autoSelectBtn.Tall(26).Grow() },
                    new Row { doForgeBtn.Grow(), doEvoBtn.Grow() }.Grow()),
            }.Tall(63),
            grid.Grow(),
            closeBtn,
        });
    }
}
