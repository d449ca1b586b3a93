/*
 * Lists the stages of one ladder and starts the one that is clicked. Showing the panel reads the
 * cleared count from the save and sorts the stages into cleared, next and locked. A click fades
 * the screen, starts the stage and hides the panel, which the dungeon manager reopens on the
 * return to town.
 */
namespace Tarnix;

/// <summary>The stages of the arena or of the underground: every cleared one, and the next.</summary>
public sealed class ArenaPnlCtrl : PnlBase
{
    /// <summary>
    /// Shared by the two grids that lie in the same node, locked cells and buttons, so that their
    /// cells match in size.
    /// </summary>
    const float StageHeight = 24;

    public int crntArenaType;
    /// <summary>
    /// Made once for the longer ladder, 12 stages. For the arena, which has 10, showPnl switches
    /// off the last two.
    /// </summary>
    public readonly List<ArenaBtnCtrl> arenaBtns = Many.Of(DngnMgr.UNDERGROUND_STAGE_NUM, stage => new ArenaBtnCtrl(stage + 1));
    public readonly Button backBtn = Button.Close();

    readonly Image bgImg = new(fit: ImageFit.Cover);
    readonly Label headingText = Labels.Heading().Centered(), instructionText = Labels.Instruction();
    readonly Grid arenaBtnContainer = new(columns: 2, cellHeight: StageHeight);
    readonly List<Well> lockedStages = Many.Of(DngnMgr.UNDERGROUND_STAGE_NUM, _ => new Well { new Image(Icon.Lock.Sprite()) { Color = Theme.Edge }.Sized(11) });

    public ArenaPnlCtrl() => Add(new Screen(bgImg.Tall(220).At(Anchor.TopEdge))
    {
        new Spacer(),
        new Card { new Column(gap: 2) { headingText, instructionText } },
        new Node { new Grid(columns: 2, cellHeight: StageHeight) { lockedStages }, arenaBtnContainer.Holding([.. arenaBtns]) },
        backBtn,
    });

    Ladder Ladder => Ladder.Of(crntArenaType);

    public void showPnl(int arenaType)
    {
        crntArenaType = arenaType;
        int cleared = Ladder.LoadClearedCount();
        // The fade gets the same picture as the panel.
        bgImg.Sprite = ViewMgr.Inst.arenaFadePnl.bgImg.Sprite = SprMgr.Inst.getAreaBgSpr(Ladder.Picture);
        headingText.Text = getLang(arenaType == 0 ? "UI_arenaPnlInst" : "UI_undergroundPnlInst");
        instructionText.Text = getLang(arenaType == 0 ? "UI_arenaPnlInstTMP" : "UI_undergroundPnlInstTMP");
        foreach (var (stage, btn) in arenaBtns.Index())
        {
            // With 3 cleared, stages 0 to 2 show as cleared, stage 3 as the one to win, and the
            // rest as locked. When all are cleared, no stage is gold or locked.
            btn.Active = stage <= cleared && stage < Ladder.StageCount;
            lockedStages[stage].Active = stage > cleared && stage < Ladder.StageCount;
            if (btn.Active)
                btn.setBtn(getArenaName(stage), isCleared: stage < cleared);
        }

        setPnl();
    }

    public void showPnlAgain() => showPnl(crntArenaType);

    public string getArenaName(int stage) => Ladder.Stage(stage).name.Local();

    public void hidePnl() => Active = false;

    public void resetInspector() => UtilityMgr.SetAllChildToList(arenaBtnContainer, arenaBtns);

    protected override void OnStart()
    {
        this.BindEach(arenaBtns, startStage);
        Bind(backBtn.OnClick, () => PlayerMgr.Inst.hideMenuPnl(MenuType.ARENA));
    }

    void startStage(int stage)
    {
        // startArenaDngn checks the party too, but the callback hides the panel whatever comes of
        // that, so a refusal has to stop here, before the fade.
        if (!PlayerMgr.Inst.checkParty())
            return;
        var fade = ViewMgr.Inst.arenaFadePnl;
        fade.setText(getArenaName(stage));
        fade.doFade(0.6f, 1, () =>
        {
            DngnMgr.Inst.startArenaDngn(crntArenaType, stage);
            hidePnl();
        });
    }
}
