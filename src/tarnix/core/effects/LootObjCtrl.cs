/*
 * Plays one throw of loot, then hands the object back to its pool. EntityMgr.createLootObj takes
 * an object from the pool, places it and calls setLootObj, which resets the icon and runs one
 * sequence whose end calls autoDestroy. The object itself slides and fades, taking the shadow
 * along, while only the icon hops and changes shape.
 */
namespace Tarnix;

/// <summary>The coin, stone or pouch that hops out of a defeated enemy. Its distances are in world units.</summary>
public sealed class LootObjCtrl : FloatingObj
{
    public const int Money = 0, Stone = 1, AddOn = 2;

    const float Side = 14;

    /// <summary>
    /// Indexed by loot id, as sprID is, so a new kind needs an entry in all three arrays.
    /// </summary>
    static readonly float[] jumpDistMin = [0.5f, 1.2f, 1.2f], jumpDistMax = [1.2f, 1.5f, 1.5f];
    static readonly int[] sprID = [AssetSpr.Money, AssetSpr.RedStone, AssetSpr.Item];

    /// <summary>The icon's scale as it squats, and as it leaves.</summary>
    static readonly Vector2 yoko = new(1.1f, 0.6f), tate = new(0.3f, 1.6f);

    public readonly Image lootSR = new() { Pivot = new Vector2(0.5f, 1) };
    readonly Box shadowSR = new(Color.Black.WithAlpha(0.35f), radius: 1.5f);

    public LootObjCtrl()
        : base(Side, Side) => Add([shadowSR.Sized(8, 3).At(Anchor.Bottom), lootSR]);

    public void setLootObj(int lootID)
    {
        var camera = EntityMgr.Inst.mainCam;
        var flight = new Vector3(Rand.Range(-0.2f, 0.2f), 0, Rand.Range(-jumpDistMax[lootID], -jumpDistMin[lootID]));
        lootSR.Sprite = SprMgr.Inst.getAssetSpr(sprID[lootID]);
        lootSR.Oversample = lootID == AddOn ? 1 : 0.75f;
        (lootSR.Offset, lootSR.Scale, Alpha) = (Vector2.Zero, new Vector2(lootSR.Oversample), 1);
        float power = Rand.Range(0.15f, 0.25f) * camera.Zoom, hopTime = Rand.Range(0.2f, 0.5f);

        // The slide is inserted at 0 to run beside the hops: with a hopTime of 0.3 the hops end at
        // 0.5 s and the slide at 0.7 s. It starts from Offset, so the object must be placed
        // beforehand.
        new Sequence(this)
            .Append(lootSR.JumpTo(Vector2.Zero, power, hopTime).SetEase(Ease.Linear))
            .Append(lootSR.JumpTo(Vector2.Zero, power * 0.1f, 0.2f).SetEase(Ease.Linear))
            .Insert(0, this.MoveTo(Offset + camera.Project(flight), hopTime + 0.4f).SetEase(Ease.OutCirc))
            .AppendInterval(0.4f)
            .Append(lootSR.ScaleTo(yoko, 0.2f))
            .Append(lootSR.ScaleTo(tate, 0.4f)).Join(lootSR.MoveTo(camera.Project(new Vector3(0, 0.1f, 0)), 0.4f)).Join(this.FadeTo(0, 0.4f))
            .OnComplete(autoDestroy);
    }

    public void autoDestroy() => EntityMgr.Inst.lootObjPool.PushToPool(this);
}
