namespace Emberlane.Game.Combat.View.Ending;

/// <summary>The gems that a combat won.</summary>
public sealed class CombatEndRewardGemsView : CombatEndRewardAmountView;
