namespace Tarnix;

/// <summary>One pooled row of the battle's notification column.</summary>
public sealed class NotifViewCtrl : Box
{
    public const float RowHeight = 10.5f;

    const float FadeTime = 0.4f, HoldTime = 1.6f, CloseUpTime = 0.2f;

    /// <summary>How long a row stays fully shown, at the least, before it gives its place to one that waits.</summary>
    public const float ReadTime = 1;

    public readonly Image iconImg = new();
    public readonly Label notifText = Labels.Small();

    Sequence? notifSeq;
    Tween? closingUp;
    double readBy;

    public NotifViewCtrl()
        : base(Theme.Shade, radius: 3)
    {
        this.Tall(RowHeight).At(Anchor.Left).Pad(new Insets(Left: 2, Right: 4));
        Add(new Row(gap: 2) { iconImg.Sized(9), notifText });
    }

    /// <summary>Whether the row has been asked to leave early.</summary>
    public bool isLeaving { get; private set; }

    public void setView(Sprite icon, string text, Color? color)
    {
        Fill = color ?? Fill;
        (iconImg.Sprite, notifText.Text, Alpha, Active, isLeaving) = (icon, text, 0, true, false);
        closingUp?.Kill();
        Offset = Vector2.Zero;
        readBy = Time.Elapsed + FadeTime + ReadTime;
        notifSeq = new Sequence(this)
            .Append(this.FadeTo(1, FadeTime))
            .AppendInterval(HoldTime)
            .Append(this.FadeTo(0, FadeTime));
        notifSeq.OnComplete(() => EntityMgr.Inst.returnNotif(this));
    }

    /// <summary>Fades out as soon as the row has been read, instead of after its whole time.</summary>
    public void leaveEarly()
    {
        isLeaving = true;
        var seq = notifSeq!;
        this.After((float)Math.Max(0, readBy - Time.Elapsed), () => seq.SkipTo((FadeTime + HoldTime) / seq.Duration));
    }

    /// <summary>Glides up into the place that a row above it has left, instead of jumping there.</summary>
    public void closeUp(float gap)
    {
        closingUp?.Kill();
        Offset += new Vector2(0, gap);
        closingUp = this.MoveTo(Vector2.Zero, CloseUpTime);
    }
}
