namespace Tarnix;

/// <summary>A bare list button for trying out layouts: no sound, no animation and no disabled state.</summary>
public sealed class TestBtn : Clickable
{
    readonly Subject<Unit> onClickSbj = new();

    public TestBtn() => Tone.Normal.ApplyTo(this);

    public Observable<Unit> OnClick => onClickSbj;

    public void initBtn() => Active = false;

    public void setBtn() => Active = true;

    protected override void OnPointerClick() => onClickSbj.OnNext(Unit.Default);
}
