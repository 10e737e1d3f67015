namespace Emberlane.Engine.Cinema;

/// <summary>A view from its object's position that a <see cref="CameraDirector"/> can take. It draws nothing itself.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The point of the world that it looks at.</summary>
    public Vector3 Aim { get; set; }

    public float FieldOfView { get; set; } = 45;

    /// <summary>How long the picture takes to glide here from another view; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    public Framing Framing => Framing.From(Owner.Position, Aim, FieldOfView);
}
