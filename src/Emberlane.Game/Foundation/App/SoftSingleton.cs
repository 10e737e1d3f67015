namespace Emberlane.Game.Foundation.App;

/// <summary>Remembers the first copy of a component for as long as it lives, and leaves later copies alone.</summary>
public abstract class SoftSingleton<T> : Component
    where T : SoftSingleton<T>
{
    protected static T? instance;

    protected override void OnWake() => instance = instance.OrNull() ?? (T)this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
