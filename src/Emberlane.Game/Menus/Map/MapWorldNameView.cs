namespace Emberlane.Game.Menus.Map;

/// <summary>Names the area of the world while the map camera is nearer to it than to any other.</summary>
public sealed class MapWorldNameView : Component
{
    public const string Tag = "WorldName";

    public WorldName WorldName;
}
