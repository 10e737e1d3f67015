using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Tutorial;

// PENDING
public sealed class TutorialFingerView : Component
{
    public void SetFinger(bool down)
    {
    }
}
