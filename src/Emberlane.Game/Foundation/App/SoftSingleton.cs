using Emberlane.Engine.Core;

namespace Emberlane.Game.Foundation.App;

/// <summary>Remembers the first copy of a component for as long as it lives, and leaves later copies alone.</summary>
public abstract class SoftSingleton<T> : Component
    where T : SoftSingleton<T>
{
    protected static T? Registered { get; private set; }

    protected override void OnWake() => Registered = Registered.OrNull() ?? (T)this;

    protected override void OnDestroy()
    {
        if (Registered == this)
        {
            Registered = null;
        }
    }
}
