using Emberlane.Engine.World;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>An invisible place for a pin. A story marker is named after the base map that stands on it.</summary>
public sealed class MapPositionView : Component
{
    public MapRegion MapRegion = MapRegion.None;
    public int BaseId = -1;
    public MapType MapType;

    protected override void OnWake()
    {
        Owner.Get<Image>()?.Enabled = false;
        Owner.Get<SpriteRenderer>()?.Enabled = false;
        BaseId = int.TryParse(Owner.Name, out var baseId) ? baseId : 0;
        MenuController.Instance.AddMapPosition(this);
    }
}
