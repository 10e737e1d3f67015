namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>Health that a unit lost.</summary>
public sealed class SCTDamageView : SCTNumberView;
