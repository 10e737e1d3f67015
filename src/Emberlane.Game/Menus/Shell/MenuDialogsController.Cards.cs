namespace Emberlane.Game.Menus.Shell;

// PENDING
public sealed partial class MenuDialogsController
{
    public void RequestCardPicker(int currentCard, Action<int> callback)
    {
    }
}
