namespace Emberlane.Game.Menus.Progress;

/// <summary>The level-up's row for the energy refill. It always reads the same.</summary>
public sealed class PlayerLevelUpRewardEnergyFill : Component;
