/*
 * Shows one battle text, animates it by its popup type and returns it to the pool it came from.
 * EntityMgr.createPopupToCanvas takes it from a pool and places it before calling setPopup,
 * because the movements are reckoned from the current Offset. The sequence built there ends in
 * autoDestroy. WorldPopupTextCtrl shares the hop through appendJump.
 */
namespace Tarnix;

/// <summary>A pooled floating text over a combatant.</summary>
public sealed class PopupTextCtrl : FloatingObj
{
    public float lifeTime = 0.6f;
    public float punchScale = 0.5f;
    public float punchDuration = 0.4f;

    /// <summary>How far an <see cref="PopupType.Upper"/> text rises; y is up.</summary>
    public Vector2 targetPos = new(0, 16);

    /// <summary>Its pool while it is shown, -1 while it is idle.</summary>
    public int index = -1;
    public readonly Label infoText = Labels.Small().Strong().Outlined();
    public readonly Label popupText = Labels.Banner().Outlined().Centered();

    public PopupTextCtrl()
        : base(110, 72)
    {
        // Text sits at the label's lower edge, so taller content, such as enlarged icons, grows
        // away from the main text.
        infoText.TextAnchor = Anchor.Bottom;
        Add([infoText.Sized(110, 28).At(Anchor.Top), popupText.Sized(110, 24)]);
    }

    /// <summary>The hop of a <see cref="PopupType.Jump"/> text, with <paramref name="unit"/> canvas units to each of its own.</summary>
    public static void appendJump(Sequence sequence, Node target, float unit)
    {
        float y = Rand.Range(16f, 32f), x = Rand.Range(-32f, 32f), power = Rand.Range(1f, 4f);
        // Canvas y runs down, hence -y: with unit 1, x 10 and y 20 the text lands 10 to the right
        // and 20 higher.
        sequence.Append(target.PunchScale(0.5f, 0.2f))
            .Join(target.FadeTo(0.3f, 0.4f).SetEase(Ease.InExpo))
            .Join(target.JumpTo(target.Offset + new Vector2(x, -y) * unit, power * unit, 0.4f).SetEase(Ease.Linear));
    }

    public void setPopup(PopupInfo info)
    {
        (popupText.Text, infoText.Text) = (info.popup, info.info);
        (index, lifeTime, Scale) = (info.templateIndex, info.lifetime, Vector2.One);
        // A pooled label still has the size of its last use, so a size of 0 has to restore the
        // template's own.
        popupText.FontSize = info.size > 0 ? info.size : index switch
        {
            PopupInfo.StandardTemplate => 14,
            PopupInfo.SmallTemplate => 6,
            _ => popupText.FontSize,
        };

        var sequence = new Sequence(this);
        // A delayed text is invisible but already active, so createPopupToCanvas counts its spot
        // as taken when stacking small texts.
        Alpha = info.delay > 0 ? 0 : 1;
        if (info.delay > 0)
            sequence.AppendInterval(info.delay).AppendCallback(() => Alpha = 1);

        switch (info.popupType)
        {
            case PopupType.Stay:
                sequence.Append(popupText.PunchScale(punchScale, punchDuration, vibrato: 1).SetEase(Ease.OutExpo)).Append(fadeOut());
                break;
            case PopupType.Jump:
                appendJump(sequence, this, 1);
                break;
            case PopupType.Upper:
                sequence.Append(fadeOut()).Join(this.MoveTo(Offset + targetPos * new Vector2(1, -1), lifeTime).SetEase(Ease.OutExpo));
                break;
        }

        sequence.OnComplete(autoDestroy);
    }

    public void autoDestroy()
    {
        // Callbacks stay off so that completing the sequence here cannot call autoDestroy again.
        // The index is cleared last, since it picks the pool.
        this.CompleteTweens(withCallbacks: false);
        EntityMgr.Inst.popupPool[index].PushToPool(this);
        index = -1;
    }

    Tween fadeOut() => this.FadeTo(0, lifeTime).SetEase(Ease.InExpo);
}
