using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Map;

// PENDING
public sealed class MapController : Component
{
    public SceneObject? GetMapButton(int baseId) => null;
}
