/*
 * Copies a unit's three attack speeds into the float parameters of its animator when the component
 * starts. Speeds changed after that reach the animator only through another call of Apply.
 */
using Emberlane.Engine.Animation;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

/// <summary>How fast a unit plays each of its attacks.</summary>
public sealed class AnimationSpeedScaler : Component
{
    public float SpeedAttackProjectile = 1;
    public float SpeedAttackSlam = 1;
    public float SpeedAttackSummon = 1;

    public void Apply()
    {
        // The lookup goes through the children. Without an animator the error is logged and no
        // speed is set.
        if (Owner.GetInChildren<Animator>() is not { } animator)
        {
            Log.Error("No Animator found...");
            return;
        }

        animator.SetFloat(AnimatorParameters.AttackSpeed(AnimationType.Projectile), SpeedAttackProjectile);
        animator.SetFloat(AnimatorParameters.AttackSpeed(AnimationType.Slam), SpeedAttackSlam);
        animator.SetFloat(AnimatorParameters.AttackSpeed(AnimationType.Summon), SpeedAttackSummon);
    }

    protected override void OnStart() => Apply();
}
