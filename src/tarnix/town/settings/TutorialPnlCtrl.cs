namespace Tarnix;

/// <summary>
/// Dims the town except for one button, and points at it. It must lie directly over the town and beneath every
/// other screen: whatever covers the button then covers this too, and can still be used and closed.
/// </summary>
public sealed class TutorialPnlCtrl : Node
{
    const float FingerSide = 36;

    public readonly CutOut mask = new(Theme.Scrim) { BlocksPointer = true };

    readonly Image finger = new(Prop.Finger.Sprite());

    // Turns about the fingertip, so that the finger inside it taps along its own length.
    readonly Node hand = new() { Pivot = new Vector2(0.5f, 0) };

    public TutorialPnlCtrl()
    {
        Active = false;
        var hint = new Card { Labels.Paragraph(getLang("UI_TutorialGear")).Centered() }.With(card => card.Border = Theme.Gold);
        Add([mask, hint.Wide(204).Pad(8).At(Anchor.Bottom).Inset((0, FooterPnlCtrl.BarHeight + FingerSide)), hand.Sized(FingerSide).Holding(finger)]);
    }

    public void showPnl() => (mask.Active, hand.Active, Active) = (false, false, true);

    public void setCutOut(Node rt) => (mask.Hole, mask.Active) = (rt.Bounds, true);

    /// <param name="rotate">Degrees anticlockwise from pointing up.</param>
    public void setFinger(Node rt, float rotate)
    {
        (hand.Active, hand.Rotation) = (true, 0);
        hand.Position = rt.Position + new Vector2(0, FingerSide / 2);
        hand.Rotation = -rotate;
        finger.CompleteTweens();
        finger.PunchOffset(new Vector2(0, 6), duration: 5, vibrato: 3).SetEase(Ease.Linear);
    }

    public void hidePnl() => Active = false;
}
