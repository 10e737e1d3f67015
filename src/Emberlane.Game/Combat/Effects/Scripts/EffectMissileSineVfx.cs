/*
 * Places the swarm's target in Setup, then emits missiles only while the channel fires.
 * ChanneledEffect calls SetFiring after the start and again from Stop; the override switches the
 * emission and leaves animator and sounds to the base.
 */
using Emberlane.Engine.Particles;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>A swarm of small missiles that pours out at the target during the channel.</summary>
public sealed class EffectMissileSineVfx : ChanneledEffect, IEffectSetup
{
    public SceneObject Target = null!;
    public bool TargetChangable = true;
    public ParticleSystem SmallMissiles = null!;
    public int SmallMissilesCount = 100;

    /// <summary>
    /// The base class emits this many from StartParticles, not from SmallMissiles.
    /// </summary>
    protected override int OpeningParticles => SmallMissilesCount;

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        if (TargetChangable)
        {
            Target.Position = targetPosition;
        }
    }

    protected override void SetFiring(bool firing)
    {
        if (firing)
        {
            Log.Info("Play");
        }

        SmallMissiles.EmissionEnabled = firing;
        base.SetFiring(firing);
    }
}
