namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>A change of a unit's shield.</summary>
public sealed class SCTShieldView : SCTNumberView;
