using Emberlane.Engine.Physics;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Pulls the rigid body on its object towards a target, harder the longer it flies.</summary>
public sealed class HomingGameObject : Component
{
    public SceneObject target = null!;
    public float force = 10;

    private float _timeSum;

    protected override void OnLateUpdate()
    {
        if (Owner.Get<RigidBody>() is { } body)
        {
            _timeSum += Clock.Delta;
            body.Velocity += Maths.Direction(target.Position - Owner.Position) * (force * Clock.Delta + _timeSum);
        }
    }
}
