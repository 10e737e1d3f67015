using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The dialog that says who made the game.</summary>
public sealed class CreditsView : Component
{
    public void Close() => this.CloseDialog();
}
