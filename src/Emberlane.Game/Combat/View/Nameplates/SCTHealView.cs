namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>Health that a unit regained.</summary>
public sealed class SCTHealView : SCTNumberView;
