namespace Tarnix;

/// <summary>The summoning hall: a red crystal over a circle of runes. It stands still until it is asked for one of its animations.</summary>
public sealed class SummonAltar : Box
{
    const int SparkCount = 24;
    const float StageHeight = 280, ChargeSeconds = 1.8f, SparkReach = 150, RestingGlow = 0.55f;

    static readonly Color Night = Color.Hex("#3a1440");

    readonly Image rays = new(Prop.SummonRays.Sprite()) { Alpha = RestingGlow };
    readonly Image circle = new(Prop.SummonCircle.Sprite());
    readonly Image crystal = new(Prop.SummonCrystal.Sprite());
    readonly List<Box> sparks = Many.Of(SparkCount, i => new Box(i % 2 == 0 ? Theme.Gold : Theme.Text) { Rotation = 45, Alpha = 0 }.Sized(2 + i % 3));

    public SummonAltar()
        : base(Night)
    {
        (FillBottom, Clips) = (Theme.Ground, true);

        // Flattened from outside, so that the circle turns in the plane of the floor.
        var floor = new Node { circle }.With(node => (node.Scale, node.Offset) = (new Vector2(1, 0.36f), new Vector2(0, 92)));
        Add(new Node { floor.Sized(220), rays.Sized(280), crystal.Sized(88, 132), sparks }.Tall(StageHeight).At(Anchor.TopEdge));
    }

    /// <summary>The circle spins up, and the crystal draws in light until it shakes.</summary>
    public Sequence Charge()
    {
        (crystal.Active, crystal.Offset, crystal.Scale) = (true, Vector2.Zero, Vector2.One);
        (rays.Alpha, rays.Scale, rays.Rotation) = (RestingGlow, Vector2.One, 0);
        var charge = new Sequence(this)
            .Append(this.Animate(ChargeSeconds, t => circle.Rotation = 720 * t).SetEase(Ease.InCubic))
            .Join(this.Animate(ChargeSeconds, t => crystal.Rotation = 6 * t * MathF.Sin(t * 14 * MathF.PI)).SetEase(Ease.InCubic))
            .Join(crystal.MoveTo(new Vector2(0, -14), ChargeSeconds))
            .Join(crystal.ScaleTo(1.25f, ChargeSeconds).SetEase(Ease.InExpo))
            .Join(rays.ScaleTo(0.5f, ChargeSeconds).SetEase(Ease.InCubic))
            .Join(rays.FadeTo(1, ChargeSeconds));

        const float flight = 0.6f;
        foreach (var (i, spark) in sparks.Index())
        {
            spark.Alpha = 0;
            charge.Insert((ChargeSeconds - flight) * i / SparkCount, this.Animate(flight, t => Fly(i, 1 - t)).SetEase(Ease.InCubic));
        }

        return charge;
    }

    /// <summary>The crystal is gone, and its light flies apart.</summary>
    public Sequence Burst(float seconds) => new Sequence(this)
        .AppendCallback(() => crystal.Active = false)
        .Append(rays.ScaleTo(1.35f, seconds).SetEase(Ease.OutExpo))
        .Join(this.Animate(seconds, t => rays.Rotation = circle.Rotation = 90 * t))
        .Join(this.Animate(seconds, t =>
        {
            for (int i = 0; i < SparkCount; i++)
                Fly(i, t);
        }));

    // Each spark has a line of its own from the crystal (0) outwards (1), and is unseen at both ends.
    void Fly(int spark, float along)
    {
        const float GoldenAngle = 2.4f;
        var (sin, cos) = MathF.SinCos(spark * GoldenAngle);
        sparks[spark].Offset = new Vector2(cos, sin) * along * SparkReach * (1 - spark % 4 * 0.15f);
        sparks[spark].Alpha = Math.Min(1, 8 * along * (1 - along));
    }
}
