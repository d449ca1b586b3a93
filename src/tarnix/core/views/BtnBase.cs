namespace Tarnix;

/// <summary>The base of everything that the player clicks.</summary>
public abstract class BtnBase : Clickable
{
    readonly Subject<Unit> onClickSbj = new();

    public Observable<Unit> OnClick => onClickSbj;

    /// <summary>While false, the button publishes no clicks and does not answer the pointer.</summary>
    public virtual bool isInteractable
    {
        get => Interactable;
        set => Interactable = value;
    }

    /// <summary>What a click sounds like, unless its handler asks for a sound of its own.</summary>
    public SfxType? Sound { get; set; } = SfxType.BtnClick;

    protected BtnAnim? Anim { get; init; }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Anim?.press();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Anim?.release();
    }

    protected override void OnPointerExit()
    {
        base.OnPointerExit();
        Anim?.release();
    }

    protected override void OnPointerClick()
    {
        if (!isInteractable)
            return;
        onClickSbj.OnNext(Unit.Default);

        // The title and the crawl have no sound.
        if (Sound is { } sound && App.Current.Scene is MainScene)
            AudioMgr.Inst.requestSfx(sound, withThrottle: true);
    }
}
