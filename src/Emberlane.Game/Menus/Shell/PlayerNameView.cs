/*
 * Writes the player's name on each reload that PlayerStateView triggers, escaped so that markup in
 * it is not interpreted, with a fixed text for a null or empty name.
 */
using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Player;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's display name, as plain text.</summary>
public sealed class PlayerNameView : PlayerStateView
{
    public Label NameText = null!;

    public void SetValue(string name) => NameText.Text = string.IsNullOrEmpty(name) ? "¡Hero" : Markup.Escape(name);

    protected override void Reload() => SetValue(Helper_PlayerData.GetPlayerName());
}
