namespace Emberlane.Game.Menus.Progress;

/// <summary>The level-up's row for the gems won.</summary>
public sealed class PlayerLevelUpRewardGems : Component
{
    public Label? Amount;

    public void Initialize(int amount) => Amount?.Text = $"{amount}";
}
