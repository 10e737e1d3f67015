namespace Emberlane.Game.Menus.Shell;

/// <summary>Marks the top bar's profile block.</summary>
public sealed class PlayerProfileView : Component;
