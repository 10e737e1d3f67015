namespace Emberlane.Game.Combat.Effects;

/// <summary>Marks a missile with the object that it flies at.</summary>
public sealed class MagicProjectileTarget : Component
{
    public SceneObject? Target;
}
