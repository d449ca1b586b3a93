namespace Tarnix;

/// <summary>Takes all input while the game waits for something, and shows that it is still alive.</summary>
public sealed class LoadingPnl : Box
{
    const float DegreesPerSecond = 240;

    readonly Image spinner = new(Icon.Simulate.Sprite()) { Color = Theme.Glow };

    public LoadingPnl(string text)
        : base(Theme.Scrim)
    {
        (Active, BlocksPointer) = (false, true);
        Add(new Card { new Column { spinner.Sized(22), Labels.Body(text).Centered() } }.Wide(110).Pad(10).At(Anchor.Center));
    }

    protected override void OnStart() => EveryFrame(() => spinner.Rotation = (float)(Time.RealElapsed * DegreesPerSecond % 360));
}
