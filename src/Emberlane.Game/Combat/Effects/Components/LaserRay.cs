using Emberlane.Engine.Physics;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>A piece of a laser that reaches ahead to the first thing in its way.</summary>
public abstract class LaserRay : LaserPart
{
    public float MaxLength { get; set; } = 32;

    protected float MeasureLength() => Rays.Cast(new Ray(Owner.Position, Owner.Forward), MaxLength, out var hit) ? hit.Distance : MaxLength;
}
