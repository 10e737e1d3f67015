namespace Emberlane.Engine.World;

/// <summary>Gives its air to the camera that sees its object. Of several, the latest enabled holds.</summary>
public sealed class Atmosphere : Tracked<Atmosphere>
{
    public Air Air { get; set; } = Air.Default;
}
