using Emberlane.Engine.Animation;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Particles;

/// <summary>
/// A spray of small pictures, additive unless its material says otherwise. After <see cref="Delay"/> it emits
/// <see cref="Burst"/> at once and then <see cref="Rate"/> a second for <see cref="Duration"/>.
/// </summary>
public sealed partial class ParticleSystem() : Renderer(Shading.Additive)
{
    private static readonly Curve FadeInAndOut = new((0, 0), (0.08f, 1), (0.55f, 1), (1, 0));

    public Picture Picture { get; set; } = SoftShapes.Glow;

    public Facing Facing { get; set; } = Facing.Camera;

    /// <summary>Height over width; above 1 for sparks that face their motion.</summary>
    public float Stretch { get; set; } = 1;

    public bool PlayOnWake { get; set; } = true;

    /// <summary>Switches the burst and the rate; <see cref="Emit"/> works either way.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public float Delay { get; set; }

    public int Burst { get; set; }

    public float Rate { get; set; }

    /// <summary>Endless unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 300;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;

    public float Radius { get; set; }

    /// <summary>Degrees off the axis of a cone or disc.</summary>
    public float Spread { get; set; }

    /// <summary>False when particles move with the object after their birth.</summary>
    public bool InWorldSpace { get; set; } = true;

    public Between Life { get; set; } = 1;

    public Between Speed { get; set; }

    public Between Size { get; set; } = 0.3f;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Downward acceleration; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the emitter's upright axis.</summary>
    public float Swirl { get; set; }

    /// <summary>When set, each particle turns towards this object at the rate <see cref="Homing"/>.</summary>
    public SceneObject? Attractor { get; set; }

    public float Homing { get; set; } = 5;

    /// <summary>Particles die at solid colliders, and the <see cref="IParticleCollisionListener"/>s hear of it.</summary>
    public bool Collides { get; set; }

    /// <summary>Over each particle's life.</summary>
    public Gradient Colors { get; set; } = Color.White;

    public Curve SizeOverLife { get; set; } = Curve.One;

    public Curve AlphaOverLife { get; set; } = FadeInAndOut;
}
