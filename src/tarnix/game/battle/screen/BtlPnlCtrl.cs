/*
 * Draws the battle that BattleMgr and DngnMgr hold, and passes button presses back to BattleMgr.
 * setPnl readies the screen for a run; setPlayerBtlers and setEnemyBtlers tie each view to a
 * combatant, and the update methods then copy health, debuffs and deaths into those views. A set
 * must therefore come before its update. Popups, effects and animations are addressed by side and
 * position, which index p_Btler and e_Btler.
 */
namespace Tarnix;

/// <summary>
/// An enemy plays all three, while a party member's button reacts to Attack and TakeDmg and ignores
/// Aura.
/// </summary>
public enum AnimType { Attack, TakeDmg, Aura }

/// <summary>The battle screen. It only shows; all state lives in <see cref="BattleMgr"/> and <see cref="DngnMgr"/>.</summary>
public sealed partial class BtlPnlCtrl : PnlBase
{
    const float SlideSeconds = 0.4f;

    /// <summary>From an enemy's place up to its middle, in world units.</summary>
    static readonly Vector3 EnemyFxLift = new(0, 0.3f, 0);

    Sequence? fadeSeq;
    Tween? warningTween;

    static BattleMgr Battle => BattleMgr.Inst;

    /// <summary>Takes all input without showing anything yet.</summary>
    public void holdInput() => (Alpha, Interactable, Active) = (0, false, true);

    public void setPnl(int area, bool isArena)
    {
        // The arena takes its picture from the current ladder, and area is then not used.
        int picture = isArena ? DngnMgr.Inst.CrntLadder.Picture : area;
        dngnBgPnl.setBgImg(SprMgr.Inst.getBtlBgSpr(picture));
        areaBgImg.Sprite = SprMgr.Inst.getAreaBgSpr(picture);
        setPlayerBtlers();
        hideBossBtn();
        updateFastModeBtn();

        // Whatever the last run left moving.
        hideBossWarning();
        // hideBossWarning has just stored its slide in warningTween, so it cannot be null here.
        // Completing it puts the warning away at once instead of over SlideSeconds.
        warningTween!.Complete();
        fadeSeq?.Complete();
        (Alpha, Interactable, Active) = (1, true, true);
    }

    public void setPlayerBtlers()
    {
        // Every button is emptied first, because members are placed by pos and may leave gaps:
        // with members at 0 and 3, the other buttons stay hidden.
        p_Btler.ForEach(btn => btn.initBtn());
        Battle.crntPlayer.ForEach(pa => p_Btler[pa.pos].setBtn(pa));
    }

    public void updatePlayerBtlers() => p_Btler.ForEach(btn => btn.updateBtn());

    public void setEnemyBtlers()
    {
        // Runs over the places, not the enemies, so that places beyond the end of crntEnemy are
        // cleared. With one enemy, places 1 and 2 are emptied.
        for (int i = 0; i < e_Btler.Count; i++)
        {
            var ea = Battle.crntEnemy.ElementAtOrDefault(i);
            eHpBars[i].Active = ea != null;
            if (ea == null)
            {
                e_Btler[i].initBtler();
                continue;
            }

            e_Btler[i].setBtler(ea);
            // Sets the maximum alone; the bar's current value comes with the next
            // updateEnemyBtlers.
            eHpBars[i].maxValue = ea.getStats(Stats.MHP);
        }
    }

    public void updateEnemyBtlers()
    {
        // Zip stops at the shortest list, so places without an enemy are left as setEnemyBtlers
        // made them.
        foreach (var (ea, slot, bar) in Battle.crntEnemy.Zip(e_Btler, eHpBars))
        {
            // A dead enemy's picture starts to fade here, while its bar disappears at once.
            slot.updateBtler();
            (bar.value, bar.Active) = (ea.cHP, ea.IsAlive);
            bar.setBuffText(ea.IsAlive ? ea.getBuffStr() : "");
        }
    }

    public void hideEnemyBtlers() => e_Btler.ForEach(slot => slot.hideBtler(withFade: !Battle.IsFast));

    /// <summary>An enemy's place in the battle world.</summary>
    public Vector3 getEnemyBtlerPos(int pos) => EntityMgr.Inst.mainCam.CanvasToWorld(e_Btler[pos].Spot);

    public void showPopupOn(PopupInfo info)
    {
        if (info.actorType == ActorType.Player)
            showPopupOnPlayer(info);
        else
            showPopupOnEnemy(info);
    }

    public void showPopupOnPlayer(PopupInfo info) => EntityMgr.Inst.createPopupToCanvas(p_Btler[info.pos].PopupSpot, info);

    /// <summary>
    /// Goes through the battle world, while a party member's popup starts from a point already on
    /// the canvas.
    /// </summary>
    public void showPopupOnEnemy(PopupInfo info) => EntityMgr.Inst.createPopupWorldToCanvas(getEnemyBtlerPos(info.pos), info);

    /// <summary>
    /// Effects are placed in world space for both sides, so a button's canvas position has to be
    /// converted as well.
    /// </summary>
    public void showFxOn(ActorType side, int index, int pos) => EntityMgr.Inst.createFx(index, side == ActorType.Enemy
        ? getEnemyBtlerPos(pos) + EnemyFxLift
        : EntityMgr.Inst.mainCam.CanvasToWorld(p_Btler[pos].Position));

    public void showSklMsg(ActorType side, int pos, string text, float lifetime) =>
        (side == ActorType.Player ? pSklMsg : eSklMsg)[pos].setPnl(text, lifetime, 0);

    /// <summary>
    /// A position outside the list, such as the -1 of a character without a place, is ignored.
    /// showSklMsg indexes directly and needs a valid one.
    /// </summary>
    public void animBtler(ActorType side, int pos, AnimType anim)
    {
        if (side == ActorType.Player)
            p_Btler.ElementAtOrDefault(pos)?.animBtler(anim);
        else
            e_Btler.ElementAtOrDefault(pos)?.animBtler(anim);
    }

    public void updateRiskBar(float risk, bool withTween)
    {
        if (!riskPnl.Active)
            return;
        // A slide still running would go on writing its own values over the new one.
        riskBar.KillTweens();
        if (withTween)
            riskBar.ValueTo(risk, SlideSeconds);
        else
            riskBar.Value = risk;
    }

    public void updateFloorText() => floorText.Text = $"{DngnMgr.Inst.crntFloor} <size=80%>F";

    public void showBossBtn()
    {
        (bossBtn.Active, bossBtnFlash.Active, bossBtnFlash.Alpha) = (true, true, 1);
        bossBtnFlash.FadeTo(0, SlideSeconds).OnComplete(() => bossBtnFlash.Active = false);
    }

    public void hideBossBtn() => bossBtn.Active = false;

    public void showBossWarning()
    {
        (bossWarningPnl.Offset, bossWarningPnl.Active) = (new Vector2(WarningWidth, 0), true);
        // Starts from the WarningWidth offset set above and slides to 0, its resting place.
        slideWarning(0);
    }

    public void hideBossWarning() => slideWarning(WarningWidth).OnComplete(() => bossWarningPnl.Active = false);

    /// <summary>The darkness after a wipe-out.</summary>
    public void doFade()
    {
        // Ends a fade that is still running, so that two sequences never drive fadeCG together.
        // The whole fade lasts 0.5 + 2 + 0.5 = 3 seconds.
        fadeSeq?.Complete();
        (fadeCG.Alpha, fadeCG.Active, retryText.Active) = (0, true, Battle.crntState != BtlState.DngnEnd);
        fadeSeq = new Sequence(this)
            .Append(fadeCG.FadeTo(1, 0.5f).SetEase(Ease.InCubic))
            .AppendInterval(2)
            .Append(fadeCG.FadeTo(0, 0.5f).SetEase(Ease.InCubic))
            .AppendCallback(() => fadeCG.Active = false);
    }

    // The floating texts lie above this screen, and would stand frozen across the pause card.
    public void pause() => (Pause.Active, Time.Scale, EntityMgr.Inst.canvas.Alpha) = (true, 0, 0);

    public void resume() => (Pause.Active, Time.Scale, EntityMgr.Inst.canvas.Alpha) = (false, 1, 1);

    public void updateFastModeBtn()
    {
        spdImg.Sprite = SprMgr.Inst.getAssetSpr(Battle.IsFast ? AssetSpr.FastOn : AssetSpr.FastOff);
        spdGlow.Active = Battle.IsFast;
    }

    protected override void OnStart()
    {
        Bind(pauseBtn.OnClick, pause);
        Bind(resumeBtn.OnClick, resume);
        // Binds to the BattleMgr instance that exists when the screen starts, as does the boss
        // button below.
        Bind(fleeBtn.OnClick, Battle.fleeBattle);
        Bind(bossBtn.OnClick, Battle.callBoss);
        Bind(spdBtn.OnClick, () =>
        {
            // The mode has to change first, since updateFastModeBtn reads it back from BattleMgr.
            Battle.setFastMode(!Battle.IsFast, withSave: true);
            updateFastModeBtn();
        });
    }

    Tween slideWarning(float x)
    {
        // Killed rather than completed: finishing an older hide would jump the panel aside and
        // switch it off just as a new show begins.
        warningTween?.Kill();
        return warningTween = bossWarningPnl.MoveTo(new Vector2(x, 0), SlideSeconds);
    }
}
