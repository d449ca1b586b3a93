namespace Tarnix;

/// <summary>Removes itself, with everything inside it, some time after it is first shown.</summary>
public sealed class SelfDestruct : Node
{
    /// <summary>Seconds of game time; 0 means never.</summary>
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0)
            this.After(selfdestruct_in, Destroy);
    }
}
