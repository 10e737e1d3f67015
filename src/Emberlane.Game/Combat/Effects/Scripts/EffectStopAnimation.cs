using Emberlane.Engine.Animation;
using Emberlane.Game.Combat.View;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Tells the effect's animator to stop, some time after it is shown.</summary>
public sealed class EffectStopAnimation : Component
{
    public const string Trigger = "stop";

    public float InitialDelay;

    protected override void OnEnable()
    {
        var animator = Owner.GetInChildren<Animator>();
        After(InitialDelay, () => animator.TryTrigger(Trigger));
    }
}
