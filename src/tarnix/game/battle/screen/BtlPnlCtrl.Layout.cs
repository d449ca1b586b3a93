/*
 * Builds the battle screen's tree of controls. The field initializers create the controls, then
 * the constructor stacks the stage, the log and the party, and adds the defeat fade and the pause
 * popup, both hidden. BattleMgr works on the public fields directly, and two of them also carry
 * state: BattleStart reads riskBar's value to decide whether the boss is due, and offerBoss reads
 * whether bossBtn is active. The building methods place these shared fields rather than new
 * controls, so each is meant to run once per screen.
 */
namespace Tarnix;

public sealed partial class BtlPnlCtrl
{
    /// <summary>
    /// Fixed, so that the party area, which grows, takes up whatever height the stage and the log
    /// leave.
    /// </summary>
    const float StageHeight = 192;
    /// <summary>
    /// Width of the part of the top strip that the risk bar, the boss button and the boss warning
    /// share.
    /// </summary>
    const float WarningWidth = 150;

    public readonly DngnBgPnlCtrl dngnBgPnl = new();
    public readonly LogPnlCtrl logPnl = new();
    public readonly List<EnemyBtlerCtrl> e_Btler = Many.Of<EnemyBtlerCtrl>(DngnMgr.EnemiesPerBattle);
    public readonly List<EnemyHpBarCtrl> eHpBars = Many.Of<EnemyHpBarCtrl>(DngnMgr.EnemiesPerBattle);
    public readonly List<BtlerBtnCtrl> p_Btler = Many.Of<BtlerBtnCtrl>(PlayerMgr.PartySize);
    /// <summary>
    /// The lambda runs for each entry, so every position gets a banner of its own.
    /// </summary>
    public readonly List<MsgPnlCtrl> eSklMsg = Many.Of(DngnMgr.EnemiesPerBattle, _ => SkillBanner(Theme.Orange, Anchor.Top));
    public readonly List<MsgPnlCtrl> pSklMsg = Many.Of(PlayerMgr.PartySize, _ => SkillBanner(Theme.Glow, Anchor.Center));
    public readonly Label floorText = Labels.Heading();
    public readonly Label dropCountText = Labels.Body();
    public readonly Node riskPnl = new();
    public readonly Bar riskBar = new(Theme.Orange);
    public readonly Button bossBtn = new(getLang("UI_CallBoss"), Tone.Primary, Icon.Boss);
    public readonly Box bossWarningPnl = new();
    public readonly Button pauseBtn = new(getLang("UI_Pause"), icon: Icon.Pause);
    public readonly Button resumeBtn = new(getLang("UI_Resume"), Tone.Primary, Icon.Play);
    public readonly Button spdBtn = new(getLang("UI_Fast"), icon: Icon.Right);
    public readonly Button fleeBtn = new(getLang("UI_Flee"), icon: Icon.Flee);
    public readonly Popup Pause;

    /// <summary>The mark in the corner of the picture while fast mode is on.</summary>
    public readonly Image fastModePnl = new(SprMgr.Inst.getAssetSpr(AssetSpr.FastOn));

    readonly Image areaBgImg = new(fit: ImageFit.Cover) { Color = new Color(0.2f, 0.22f, 0.3f), Focus = new Vector2(0.5f, 0.4f) };
    readonly Image spdImg;
    readonly Box spdGlow = new(Theme.Glow.WithAlpha(0.18f), Theme.Radius) { Border = Theme.Glow };
    readonly Box bossBtnFlash = new(Color.White, Theme.Radius);
    readonly Box fadeCG = new(Color.Black);
    readonly Label retryText = Labels.Instruction(getLang("UI_BackToFirstFloor"));

    public BtlPnlCtrl()
    {
        BlocksPointer = true;
        // This is the button's own icon, not a second image, so a change to spdImg shows on the
        // button. It and Pause are set here because a field initializer can't refer to another
        // instance field.
        spdImg = spdBtn.icon;
        Pause = new Popup(width: 130) { Labels.Banner(getLang("UI_Paused")).Centered(), resumeBtn.Tall(24) };
        // The defeat message is a child of the fade, so it appears and disappears with it.
        Add(
        [
            new Column(gap: 0) { Stage().Tall(StageHeight), logPnl, Party().Grow() },
            fadeCG.Hidden().Holding(Defeat()),
            Pause.Hidden(),
        ]);
    }

    /// <summary>
    /// The party's banners share a node with the battler buttons, so they ignore the pointer to
    /// leave those buttons clickable.
    /// </summary>
    static MsgPnlCtrl SkillBanner(Color border, Anchor place) =>
        new MsgPnlCtrl(border, (4, 1.5f), place) { IgnoresPointer = true }.With(banner => banner.msgText.Strong().FontSize = 7);

    Column Defeat() => new(gap: 6, Align.Center)
    {
        new Image(Icon.Boss.Sprite()) { Color = Theme.QuietText }.Sized(40),
        Labels.Banner($"<gradient=loseGrade>{getLang("UI_YouDefeated")}").Centered(),
        retryText.Inset((24, 0)),
    };

    // The ground is what shows at the edge while the camera shakes.
    Box Stage() => new Box(Theme.Ground)
    {
        new WorldLayer
        {
            // Only the background and the enemies belong to the world layer; HP bars and banners
            // stay outside it and keep still when the camera shakes. The enemies' bottom inset of
            // 24 clears a row of bars, which reaches 1 + 18 = 19. Both grids use the same columns
            // and side insets, so each bar lines up with its enemy.
            dngnBgPnl,
            new Grid(columns: 3, gap: 0, cellHeight: EnemyBtlerCtrl.Side) { e_Btler }.At(Anchor.BottomEdge).Inset(new Insets(6, 0, 6, 24)),
        },
        new Grid(columns: 3, gap: 0, cellHeight: 18) { eHpBars }.At(Anchor.BottomEdge).Inset(new Insets(6, 0, 6, 1)),
        // The banners hang just below the notification column, which is placed on the whole canvas, above this screen and
        // its header; a name of two lines reaches down over the enemy instead of up under the rows.
        new Grid(columns: 3, gap: 0, cellHeight: 24) { eSklMsg }.At(Anchor.TopEdge).Inset(new Insets(6, EntityMgr.NotifBottom + 1 - Theme.HeaderHeight, 6, 0)),
        TopStrip().Tall(20).At(Anchor.TopEdge).Inset(4),
        fastModePnl.Sized(12).At(Anchor.TopRight).Inset(new Insets(Top: 27, Right: 7)),
    }.With(stage => stage.Clips = true);

    Box TopStrip()
    {
        Tone.Danger.ApplyTo(bossWarningPnl);
        var warning = new Row(gap: 3, Align.Center) { new Image(Icon.Warning.Sprite()).Sized(10), Labels.Body(getLang("UI_BossIsNear")).Strong() };
        // The three share one place and take turns: offerBoss hides the risk panel and, in the
        // dungeon, shows the button; callBoss then swaps the button for the warning.
        var road = new Node
        {
            riskPnl.Holding(new Row(gap: 3) { riskBar.Tall(4).Grow(), new Image(Icon.Boss.Sprite()) { Color = Theme.Orange }.Sized(10) }),
            bossBtn.Tall(17).Hidden().Holding(bossBtnFlash.Hidden()),
            bossWarningPnl.Tall(16).Hidden().Holding(warning.Pad((4, 0))),
        };
        return new Box(Theme.Shade, radius: 10)
        {
            new Row(gap: 3)
            {
                // The fixed width keeps the road in place when the text changes from a floor to
                // Boss. The fixed items and three gaps take 28 + 150 + 10 + 9 = 197, and the drop
                // count gets the rest.
                floorText.Wide(28),
                road.With(node => node.Clips = true).Wide(WarningWidth),
                new Image(SprMgr.Inst.getAssetSpr(AssetSpr.Item)).Sized(10),
                dropCountText.Grow(),
            },
        }.Pad(new Insets(Left: 7, Right: 3));
    }

    /// <summary>
    /// Battlers and banners use three columns each, so a banner lines up with its member. The enemy
    /// grids have three as well, matching the pos % 3 by which getTarget finds a column; change
    /// them together.
    /// </summary>
    Node Party() => new()
    {
        areaBgImg,
        new Column
        {
            new Node { new Grid(columns: 3) { p_Btler }, new Grid(columns: 3) { pSklMsg }.With(banners => banners.Offset = new Vector2(0, -18)) }.Grow(),
            new Row(gap: 3) { pauseBtn.Grow(), spdBtn.Holding(spdGlow).Grow(), fleeBtn.Grow() },
        }.Pad(4),
    };
}
