namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>Mana that a unit gained.</summary>
public sealed class SCTManaGainView : SCTNumberView;
