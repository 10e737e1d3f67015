using Emberlane.Engine.Core;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

// PENDING
public sealed class MapController : Component
{
    public SceneObject? GetMapButton(int baseId) => null;

    public bool FirstStart;

    public void Initialize()
    {
    }

    public void CheckMapBuild()
    {
    }

    public float FindPositionInRegionWithLowestY(MapRegion region) => 9999;
}
