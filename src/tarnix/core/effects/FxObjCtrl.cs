namespace Tarnix;

/// <summary>A hit effect: a burst that swells and fades while its sparks fly.</summary>
public sealed class FxObjCtrl : FloatingObj
{
    const float Side = 54, SparkSide = 8, SparkReach = 30;
    const int SparkCount = 5;
    const float PlaySeconds = 0.42f, ReturnSeconds = 2;

    /// <summary>The effect's number while it is out, -1 while it is idle.</summary>
    public int index = -1;

    readonly Image burst;
    readonly Image[] sparks;
    readonly float drift;

    FxObjCtrl(Sprite burstSpr, Sprite sparkSpr, float drift)
        : base(Side, Side)
    {
        this.drift = drift;
        sparks = [.. Enumerable.Range(0, SparkCount).Select(_ => new Image(sparkSpr).Sized(SparkSide))];
        Add([burst = new Image(burstSpr), .. sparks]);
    }

    /// <summary>One template for each <see cref="ActType"/>; an act of no type looks like a strike.</summary>
    public static List<Func<FxObjCtrl>> Templates()
    {
        Sprite[] bursts = Art.List("effects/index"), sparks = Art.List("effects/sparks");
        return [.. Enum.GetValues<ActType>()
            .Select(type => type == ActType.None ? ActType.STRIKE : type)
            .Select<ActType, Func<FxObjCtrl>>(type => () => new FxObjCtrl(bursts[(int)type], sparks[(int)type], driftOf(type)))];
    }

    public void setFx(int index)
    {
        this.index = index;
        float turn = Rand.Decorative * MathF.Tau;
        show(0, turn);
        this.Animate(PlaySeconds, t => show(t, turn)).SetEase(Ease.Linear);
        this.After(ReturnSeconds, () =>
        {
            this.KillTweens();
            EntityMgr.Inst.fxPool[this.index].PushToPool(this);
            this.index = -1;
        }).InRealTime();
    }

    // How far the sparks have fallen by the end: flames and bubbles rise, drops fall.
    static float driftOf(ActType type) => type switch
    {
        ActType.FIRE or ActType.HOLY or ActType.POISON or ActType.HEAL => -18,
        ActType.WATER or ActType.BLEED or ActType.STRIKE => 18,
        _ => 0,
    };

    void show(float t, float turn)
    {
        Alpha = 1 - Ease.InCubic.Apply(t);
        burst.Scale = new Vector2(0.55f + 0.45f * Ease.OutQuad.Apply(t * 3));
        for (int i = 0; i < sparks.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(turn + MathF.Tau * i / sparks.Length);
            sparks[i].Offset = new Vector2(cos, sin) * SparkReach * Ease.OutCirc.Apply(t) + new Vector2(0, drift * t * t);
        }
    }
}
