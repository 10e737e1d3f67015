using Emberlane.Engine.Physics;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Carries its object straight ahead at an even speed, and strikes what it runs into.</summary>
public sealed class TransformMotion : CollisionSource
{
    public float Speed = 16;
    public float Radius = 0.2f;

    protected override void OnUpdate()
    {
        if (HasStruck)
        {
            return;
        }

        var goal = Owner.Position + Owner.Forward * Speed * Clock.Delta;
        if (Rays.Sweep(Owner.Position, goal, Radius, out var hit))
        {
            Owner.Position = hit.Point;
            Strike(hit.Collider.Owner, hit.Point);
        }
        else
        {
            Owner.Position = goal;
        }
    }
}
