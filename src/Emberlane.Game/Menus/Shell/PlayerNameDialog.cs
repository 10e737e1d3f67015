using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shell;

/// <summary>A dialog that shows the player's display name, as plain text.</summary>
public abstract class PlayerNameDialog : Component
{
    public Label PlayerName = null!;

    public void Close() => this.CloseDialog();

    protected override void OnEnable() => PlayerName.Text = Markup.Escape(Helper_PlayerData.GetPlayerName());
}
