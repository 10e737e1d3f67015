namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Swells for a second and goes: the look of an effect that has no template.</summary>
public sealed class Placeholder : Component
{
    private const float Speed = 0.5f;
    private const float Seconds = 1;

    protected override void OnStart() => Owner.Destroy(Seconds);

    protected override void OnUpdate() => Owner.LocalScale *= 1 + Speed * Clock.Delta;
}
