using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>A reward in a map's dialog. The tiles of a row pop in one after another, by their counter.</summary>
public abstract class MapInfoTile : Component
{
    protected void PopIn(int counter) => Owner.Require<MoxelCardIntro>().StartSequence(counter, 1);
}
