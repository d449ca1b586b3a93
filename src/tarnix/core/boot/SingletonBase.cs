using System.Diagnostics.CodeAnalysis;

namespace Tarnix;

/// <summary>The base of every manager: one object a scene, reached through <see cref="Inst"/>.</summary>
public abstract class SingletonBase<T> : InitBase where T : SingletonBase<T>
{
    static T? _instance;

    /// <summary>The scene's manager. A scene without one is built wrongly: that is logged, and the result is null.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "Callers name the manager, never this generic type.")]
    public static T Inst
    {
        get
        {
            if (_instance is { IsDestroyed: false })
                return _instance;

            _instance = App.Current.Scene.Find<T>();
            if (_instance == null)
                Log.Error(typeof(T).Name + " is nothing");
            _instance?.InitIfNeeded();
            return _instance!;
        }
    }

    protected override void OnCreate()
    {
        if (Inst == this)
            return;
        Log.Error(typeof(T).Name + " is duplicated");
        Destroy();
    }
}
