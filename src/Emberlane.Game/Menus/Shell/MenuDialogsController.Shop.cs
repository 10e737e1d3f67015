namespace Emberlane.Game.Menus.Shell;

// PENDING
public sealed partial class MenuDialogsController
{
    public void RequestGachaReveal(object functionResult, Action? callback)
    {
    }

    public void RequestPlayerLevelUp()
    {
    }

    public void RequestPvpLeagueEnd()
    {
    }
}
