namespace Tarnix;

/// <summary>A screen that opens and closes. It starts hidden, and binds its buttons in <c>OnStart</c>, when it is first shown.</summary>
public abstract class PnlBase : Node
{
    protected PnlBase() => Active = false;

    public bool IsActive => Active;

    /// <summary>Resets and hides.</summary>
    public virtual void initPnl() => Active = false;

    public virtual void setPnl() => Active = true;

    public virtual void closePnl() => initPnl();
}
