namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>Gives a unit's model the views of the status effects that show on its body.</summary>
public sealed class StatusEffectView : Component
{
    public void Initialize() => Owner.Add<StatusEffectView_StandardShield>();
}
