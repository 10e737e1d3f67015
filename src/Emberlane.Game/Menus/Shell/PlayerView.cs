namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's profile.</summary>
public sealed class PlayerView : PlayerNameDialog;
