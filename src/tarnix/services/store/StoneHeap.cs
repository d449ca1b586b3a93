namespace Tarnix;

/// <summary>A pack's picture: a pyramid of its stones, one course higher for each tier.</summary>
public sealed class StoneHeap : Well
{
    public StoneHeap(StonePack pack, float scale = 1)
    {
        int courses = pack.Tier + 1;
        float side = scale * (8 + 12f / courses);
        var stone = SprMgr.Inst.getAssetSpr(pack.SprID);

        // Negative gaps nest the stones into each other.
        Add(new Column(gap: -side * 0.35f, Align.Center)
        {
            Many.Of<Node>(courses, course => new Row(gap: -side * 0.28f, Align.Center) { Many.Of(course + 1, _ => new Image(stone).Sized(side)) }),
        });
    }
}
