namespace Emberlane.Game.Combat.View.Ending;

/// <summary>The gold that a combat won.</summary>
public sealed class CombatEndRewardGoldView : CombatEndRewardAmountView;
