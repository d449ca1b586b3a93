namespace Tarnix;

/// <summary>Coins that scatter and then fly to the header's money, as soon as they are shown. Whoever adds them removes them.</summary>
public sealed class CoinFxCtrl : FloatingObj
{
    const float Side = 12, FlightSeconds = 1;

    /// <summary>In world units.</summary>
    const float ScatterRadius = 0.5f;

    public readonly List<Image> coinSpr;

    public CoinFxCtrl(int coinCount)
        : base(Side, Side) => Add(coinSpr = Many.Of(coinCount, _ => new Image(SprMgr.Inst.getAssetSpr(AssetSpr.Money))));

    protected override void OnStart()
    {
        foreach (var coin in coinSpr)
        {
            var scatter = App.Current.Scene.Camera.Project(pointInUnitDisc() * ScatterRadius);
            coin.MoveAlong([coin.Position + scatter, DataMgr.Inst.moneyText.Position], FlightSeconds).SetEase(Ease.InCubic);
        }
    }

    // The root spreads the points evenly over the area instead of crowding the middle.
    static Vector3 pointInUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Rand.Value * MathF.Tau);
        return new Vector3(cos, sin, 0) * MathF.Sqrt(Rand.Value);
    }
}
