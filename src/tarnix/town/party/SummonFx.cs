namespace Tarnix;

/// <summary>The show of a summon: the altar charges, a flash, the reveal, and then the way out.</summary>
public abstract class SummonFx : PnlBase
{
    public readonly Button skipBtn = new(getLang("UI_SkipShow"), Tone.Quiet, Icon.Last), okBtn = Button.Ok();

    readonly float skipPoint;
    readonly SummonAltar altar = new();
    readonly Node result = new();
    readonly Box flash = new(Color.White);
    Sequence? animator;

    /// <param name="skipPoint">The fraction of the show at which the reveal is over, and to which skipping jumps.</param>
    protected SummonFx(float skipPoint)
    {
        this.skipPoint = skipPoint;
        Add(new Screen(altar) { result.Reserved().Grow(), new Node { skipBtn.Wide(60).At(Anchor.Right), okBtn }.Tall(Theme.ButtonHeight) });
        Add(flash);
    }

    public override void initPnl()
    {
        animator?.Kill();
        base.initPnl();
    }

    protected override void OnStart()
    {
        Bind(skipBtn.OnClick, () => animator?.SkipTo(skipPoint));
        Bind(okBtn.OnClick, closePnl);
    }

    protected static Action Sound(SfxType sound) => () => AudioMgr.Inst.requestSfx(sound, withThrottle: true);

    protected void SetResultLayout(Node layout) => result.Add(layout);

    /// <param name="reveal">Brings in the result, starting under the flash.</param>
    protected void Play(Sequence reveal)
    {
        (skipBtn.Active, okBtn.Active, result.Active, flash.Alpha, okBtn.Alpha) = (true, false, false, 0, 0);
        animator = new Sequence(this)
            .Append(altar.Charge().OnStart(Sound(SfxType.PlayerSkill)))
            .Append(flash.FadeTo(1, 0.12f).OnStart(Sound(SfxType.Katana)))
            .AppendCallback(() => result.Active = true)
            .Append(reveal).Join(altar.Burst(reveal.Duration)).Join(flash.FadeTo(0, 0.5f))
            .AppendCallback(() => (skipBtn.Active, okBtn.Active) = (false, true));
        animator.Append(okBtn.FadeTo(1, animator.Duration / skipPoint - animator.Duration));
        setPnl();
    }
}
