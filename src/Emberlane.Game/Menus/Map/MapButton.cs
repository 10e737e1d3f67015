using Emberlane.Engine.Core;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

// PENDING
public sealed class MapButton : Component
{
    public MapRegion MapRegion;
}
