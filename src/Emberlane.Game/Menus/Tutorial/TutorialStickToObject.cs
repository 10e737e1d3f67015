using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Tutorial;

// PENDING
public sealed class TutorialStickToObject : Component
{
    public SceneObject? Origin;
}
