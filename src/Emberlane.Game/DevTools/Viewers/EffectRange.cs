using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Effects.Scripts;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Two models that stand in for a combat, so that an effect has somewhere to come from and something to strike.</summary>
public sealed record EffectRange(SceneObject Caster, SceneObject Target, SceneObject Bullseye)
{
    private const int NoUnit = 0;

    /// <summary>Casts a new effect as the skill that uses it would; one that no skill uses is cast as a shot.</summary>
    public void Aim(SceneObject effect, string prefab)
    {
        if (effect.Get<EffectController>() is not { } controller)
        {
            effect.Position = Target.Position;
            return;
        }

        var skill = Helper_TitleData.Tables.CardPool.Find(card => card.Prefab == prefab)
            ?? new SkillDefinition { AnimationType = controller.StartAtTarget ? AnimationType.Slam : AnimationType.Projectile };

        // A beam leaves what it has struck open to pass through, until the next cast.
        Target.GetInChildren<Collider>()?.Enabled = true;
        effect.Get<EffectChainLightning>()?.TestTargets = [Bullseye];

        // The test mode has begun the timed hits, which the cast begins again.
        controller.StopAllRoutines();
        controller.Initialize(NoUnit, null, new SkillInstance(skill), Caster, Target, []);
    }
}
