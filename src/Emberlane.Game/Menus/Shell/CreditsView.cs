using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shell;

public sealed class CreditsView : Component
{
    public void Close() => this.CloseDialog();
}
