using Emberlane.Game.Combat.Effects.Components;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Ends the emitters of a trail once it has been left behind.</summary>
internal sealed class WhileMoving : Component
{
    private SceneObject? _carrier;

    protected override void OnStart() => _carrier = Owner.Parent;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent != _carrier)
        {
            Owner.Add<EffectSettings>().IsVisible = false;
            Destroy();
        }
    }
}
