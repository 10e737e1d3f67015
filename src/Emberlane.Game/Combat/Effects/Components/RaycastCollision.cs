using Emberlane.Engine.Physics;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>After a delay, strikes the first thing straight ahead, however far.</summary>
public sealed class RaycastCollision : CollisionSource
{
    public float Delay;
    public float Reach = 20;

    /// <summary>Jumps to the point struck.</summary>
    public SceneObject? Tip;

    protected override void OnStart()
    {
        base.OnStart();
        After(Delay, () =>
        {
            if (Rays.Cast(new Ray(Owner.Position, Owner.Forward), Reach, out var hit))
            {
                Tip?.Position = hit.Point;
                Strike(hit.Collider.Owner, hit.Point);
            }
        });
    }
}
