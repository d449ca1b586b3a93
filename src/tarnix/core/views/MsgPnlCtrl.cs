namespace Tarnix;

/// <summary>A short message that pops up, waits and drifts away: the toast, and the skill banners of a battle.</summary>
public sealed class MsgPnlCtrl : Node
{
    /// <summary>How far it drifts as it leaves; y is up.</summary>
    public Vector2 dir = new(0, 5);
    public bool isReversed;
    public readonly Label msgText = Labels.Paragraph().Centered();

    readonly Plate bgImg;
    Sequence? fadeInOutSeq;

    /// <param name="place">Where the plate sits in the message's room, the middle by default; a longer text makes it grow away from there.</param>
    public MsgPnlCtrl(Color border, Insets padding, Anchor? place = null)
    {
        Active = false;
        Alpha = 0;
        bgImg = new Plate(hidePnl) { Fill = Theme.Ground.WithAlpha(0.94f), Border = border, Radius = Theme.Radius };
        Add(bgImg.At(place ?? Anchor.Center).Pad(padding).Holding(msgText));
    }

    public void setPnl(string str, float lifeTime, float delay)
    {
        fadeInOutSeq?.Complete(withCallbacks: false);
        Active = true;
        bgImg.Offset = Vector2.Zero;
        bgImg.Scale = new Vector2(0.1f);
        msgText.Text = str;

        fadeInOutSeq = new Sequence(this)
            .AppendInterval(delay)
            .Append(bgImg.ScaleTo(1, 0.1f)).Join(this.FadeTo(1, 0.2f))
            .AppendInterval(lifeTime)
            .Append(bgImg.MoveTo(dir * new Vector2(1, -1) * (isReversed ? -1 : 1), 0.4f)).Join(this.FadeTo(0, 0.2f));
        fadeInOutSeq.OnComplete(() => Active = false);
    }

    public void hidePnl() => fadeInOutSeq?.Complete();

    sealed class Plate(Action onPress) : Box
    {
        protected override bool TakesPointerAt(Vector2 point) => true;

        protected override void OnPointerDown(PointerEvent pointer) => onPress();
    }
}
