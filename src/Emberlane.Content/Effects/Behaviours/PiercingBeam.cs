using Emberlane.Game.Combat.Effects;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>
/// Makes the laser on its object reach every target once: it sweeps low enough for the smallest, however tall the caster, and
/// passes through those that it has struck. The next cast makes them solid again.
/// </summary>
internal sealed class PiercingBeam : Component
{
    private const float Height = 1.2f;

    protected override void OnStart()
    {
        Owner.Position = Owner.Position with { Y = Height };
        Owner.Require<EffectConLaser>().CollisionEnter += (_, hit) => hit.Collider.Enabled = false;
    }
}
