using Emberlane.Engine.Core;

namespace Emberlane.Game.Foundation.App;

// PENDING
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Scenes.FindComponent<T>()!;
}
