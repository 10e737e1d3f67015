/*
 * Fills the dialog from the stored PvP progress and leads on to the loadout in PvP mode.
 * Initialize shows either the start button or the text with the unlock level, depending on whether
 * the league is open. StartBattle checks the matches left and then calls ContinueToLoadout of the
 * base class, which checks the energy.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Progress;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Menus.Map.Info;

/// <summary>Shows the player's standing in the league before a PvP match.</summary>
public sealed class MapInfoPvpView : MapStartDialog
{
    public Label WinsText = null!;
    public Label MatchesRemainingText = null!;
    public Label LeagueText = null!;
    public PvpLeagueProgressView PvpLeagueProgressView = null!;
    public Label UnlockText = null!;
    public SceneObject StartButton = null!;

    /// <summary>
    /// Worked out on each read, so StartBattle tests the current progress and not the number drawn
    /// earlier.
    /// </summary>
    private static int MatchesLeft => Helper_TitleData.Tables.LeagueMatchesLeft(Helper_PlayerData.GetPvpProgress());

    public override void Initialize(MapProgress map)
    {
        // Stores the map, without which ContinueToLoadout ends in an error dialog.
        base.Initialize(map);
        var standing = Helper_PlayerData.GetPvpProgress();
        WinsText.Text = PvpLeagueProgressView.Crowns(standing.CurrentWins);
        Helper_General.LocaParameter(MatchesRemainingText, "MATCHES", MatchesLeft);
        Helper_General.Localize(LeagueText, MapNames.TermOfLeague(standing.CurrentLeague));
        PvpLeagueProgressView.Set();

        // DevMode opens the league even when the player has not unlocked it.
        var isOpen = Helper_PlayerData.PvpLeagueUnlocked() || GameController.Instance.DevMode;
        StartButton.SetActive(isOpen);
        UnlockText.Owner.SetActive(!isOpen);
        // Levels count from zero, so a stored 4 is shown as 5.
        Helper_General.LocaParameter(UnlockText, "LEVEL", Helper_PlayerData.GetPvpLeagueUnlockLevel() + 1);
    }

    public void StartBattle()
    {
        if (MatchesLeft > 0)
        {
            ContinueToLoadout(GameMode.Pvp);
        }
        else
        {
            DialogCanvasController.Instance.RequestError(
                "All PvP leagues matches have been used up. You should only see this if you did something bad.");
        }
    }
}
