namespace Emberlane.Game.Combat.Flow;

/// <summary>Notes how fine a map scene's baked light is meant to be.</summary>
public sealed class MapLightmap : Component
{
    public float LightmapSize = 0.1f;
}
