using Emberlane.Game.Menus.Progress;

namespace Emberlane.Game.Menus.Shell;

// The popups that hand out the rewards of a new player level and of a league's end.
public sealed partial class MenuDialogsController
{
    public PvpLeagueEndView PvpLeagueEndView = null!;
    public PlayerLevelUpView PlayerLevelUpView = null!;

    public void RequestPvpLeagueEnd() => PvpLeagueEndView.Open();

    public void RequestPlayerLevelUp() => PlayerLevelUpView.Open();
}
