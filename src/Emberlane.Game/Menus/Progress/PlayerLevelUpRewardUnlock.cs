namespace Emberlane.Game.Menus.Progress;

/// <summary>The level-up's row for a feature that has opened.</summary>
public sealed class PlayerLevelUpRewardUnlock : Component
{
    public Label? Unlock;

    public void Initialize(string msg) => Unlock?.Text = msg;
}
