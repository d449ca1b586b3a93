namespace Tarnix;

/// <summary>One pooled row of the battle's notification column.</summary>
public sealed class NotifViewCtrl : Box
{
    public const float RowHeight = 10.5f;

    public readonly Image iconImg = new();
    public readonly Label notifText = Labels.Small();

    public NotifViewCtrl()
        : base(Theme.Shade, radius: 3)
    {
        this.Tall(RowHeight).At(Anchor.Left).Pad(new Insets(Left: 2, Right: 4));
        Add(new Row(gap: 2) { iconImg.Sized(9), notifText });
    }

    public void setView(Sprite icon, string text, Color? color)
    {
        Fill = color ?? Fill;
        (iconImg.Sprite, notifText.Text, Alpha, Active) = (icon, text, 0, true);
        new Sequence(this)
            .Append(this.FadeTo(1, 0.4f))
            .AppendInterval(1.6f)
            .Append(this.FadeTo(0, 0.4f))
            .OnComplete(() => EntityMgr.Inst.notifViewPool.PushToPool(this));
    }
}
