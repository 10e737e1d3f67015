namespace Emberlane.Game.Menus.Shell;

/// <summary>The alliance dialog.</summary>
public sealed class AllianceView : PlayerNameDialog;
