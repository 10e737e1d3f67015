namespace Emberlane.Game.Foundation.Ui;

/// <summary>Hides its object once everything on it has woken.</summary>
public sealed class DeactivateObjectOnStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
