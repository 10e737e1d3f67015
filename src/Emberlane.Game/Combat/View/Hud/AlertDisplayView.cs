/*
 * Creates a new message from a template under Location for each alert event and hands it the term,
 * so alerts in quick succession get separate messages.
 */
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>Says why a pressed card cannot be played.</summary>
public sealed class AlertDisplayView : Component
{
    public SceneObject Location = null!;

    protected override void OnStart() => Helper_CombatEvents.OnAlert += OnAlert;

    protected override void OnDestroy() => Helper_CombatEvents.OnAlert -= OnAlert;

    private void OnAlert(string term) =>
        Templates.Instantiate("Combat/CombatErrorMessageView", Location).Require<CombatAlertView>().Initialize(term, Location);
}
