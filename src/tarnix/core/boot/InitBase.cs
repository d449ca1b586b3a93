namespace Tarnix;

/// <summary>A scene object with a set-up that runs once, whoever needs it first.</summary>
public abstract class InitBase : Node
{
    bool _isInitialized;

    public void InitIfNeeded()
    {
        if (_isInitialized)
            return;
        Init();
        _isInitialized = true;
    }

    protected virtual void Init()
    {
    }
}
