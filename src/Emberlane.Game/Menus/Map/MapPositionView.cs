using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Map;

// PENDING
public sealed class MapPositionView : Component
{
}
