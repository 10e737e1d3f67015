namespace Emberlane.Engine.World;

/// <summary>Whether meshes cast shadows on the ground.</summary>
public enum ShadowQuality
{
    Disabled,
    HardOnly,
    All,
}
