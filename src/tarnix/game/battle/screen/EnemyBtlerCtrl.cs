/*
 * Shows one enemy's picture and moves it. setBtler assigns the enemy and fades it in, updateBtler
 * notices its death and fades it out, and initBtler empties the place. animBtler plays hits,
 * lunges and auras while the enemy lives. isVisible turns false as soon as hiding begins, before
 * the fade has ended.
 */
namespace Tarnix;

/// <summary>One of the three places where an enemy stands.</summary>
public sealed class EnemyBtlerCtrl : Node
{
    public const float Side = 70;

    const float BossScale = 1.4f;
    const float FadeSeconds = 1;
    const float BreathSeconds = 2.2f, BreathDepth = 1.2f;

    public EnemyAttr? crntEA;
    public bool isVisible;
    public readonly Image enemySpr = new();

    readonly Image auraFx = new();
    readonly Box shadowSpr = new(Color.Black.WithAlpha(0.3f), radius: 3.5f);

    // The body fades, the idler breathes and the sprite itself lunges, so that none of the three disturbs another.
    readonly Node body = new() { Pivot = new Vector2(0.5f, 1) }, idler = new();
    Tween? animEnemySeq;
    float idleOffset;

    public EnemyBtlerCtrl() =>
        Add(body.Sized(Side).Holding(shadowSpr.Sized(46, 7).At(Anchor.Bottom).Inset(new Insets(Bottom: -3)), idler.Holding(auraFx.Hidden(), enemySpr)));

    /// <summary>The point of the canvas that effects, texts and loot start from: a little above the feet.</summary>
    public Vector2 Spot => Position + new Vector2(0, Side / 2 - 14);

    public void initBtler()
    {
        crntEA = null;
        hideBtler(withFade: false);
        Active = false;
    }

    public void setBtler(EnemyAttr ea)
    {
        crntEA = ea;
        enemySpr.Sprite = auraFx.Sprite = SprMgr.Inst.getEnemySpr(ea.sprID);
        // Oversample and the body's scale share one factor. The body's pivot lies at its bottom
        // edge, so a boss grows upwards from its feet, from 70 to 98 units.
        enemySpr.Oversample = auraFx.Oversample = ea.isBoss ? BossScale : 1;
        body.Scale = new Vector2(enemySpr.Oversample);
        showBtler();
        // A random phase, so that enemies set together do not breathe in step.
        idleOffset = Rand.Value;
    }

    public void showBtler()
    {
        (isVisible, Active, body.Alpha) = (true, true, 0);
        fade(1, withFade: !BattleMgr.Inst.IsFast);
    }

    public void hideBtler(bool withFade)
    {
        isVisible = false;
        fade(0, withFade);
    }

    public void updateBtler()
    {
        // Without the isVisible check, each update after a death would start the fade over.
        if (isVisible && crntEA is { IsAlive: false })
            hideBtler(withFade: !BattleMgr.Inst.IsFast);
    }

    public void animBtler(AnimType anim)
    {
        if (crntEA is not { IsAlive: true })
            return;
        // A hit returns before animEnemySeq is touched, so it does not cut short a lunge or an
        // aura.
        if (anim == AnimType.TakeDmg)
        {
            enemySpr.FlashRed();
            return;
        }

        animEnemySeq?.Complete();
        animEnemySeq = anim == AnimType.Attack ? lunge() : aura();
    }

    /// <summary>
    /// One breath takes 2.2 seconds and moves the idler up to 1.2 units either way.
    /// </summary>
    protected override void OnStart() =>
        EveryFrame(() => idler.Offset = new Vector2(0, BreathDepth * (float)Math.Sin((Time.Elapsed / BreathSeconds + idleOffset) * Math.Tau)));

    Tween lunge() => enemySpr.PunchOffset(EntityMgr.Inst.mainCam.Project(-Vector3.UnitZ), 0.3f, vibrato: 1).SetEase(Ease.InCubic);

    Tween aura()
    {
        (auraFx.Alpha, auraFx.Scale, auraFx.Active) = (1, Vector2.One, true);
        return new Sequence(this).Append(auraFx.ScaleTo(1.4f, 0.5f)).Join(auraFx.FadeTo(0, 0.5f)).OnComplete(() => auraFx.Active = false);
    }

    void fade(float alpha, bool withFade)
    {
        // A fade-in may still be running when the enemy is hidden, and would go on raising the
        // alpha.
        body.KillTweens();
        if (withFade)
            body.FadeTo(alpha, FadeSeconds);
        else
            body.Alpha = alpha;
    }
}
