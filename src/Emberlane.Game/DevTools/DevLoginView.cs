using Emberlane.Engine.Core;

namespace Emberlane.Game.DevTools;

// PENDING
public sealed class DevLoginView : Component
{
    public enum Backend
    {
        Live,
        Dev,
    }

    public void Open() => Owner.SetActive(true);
}
