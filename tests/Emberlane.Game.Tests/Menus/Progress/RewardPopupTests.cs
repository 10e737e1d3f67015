/*
 * Checks the popups for a level-up and a finished league season: what they announce, what they
 * pay, and how they behave when the server refuses the claim or several are due. An account is
 * arranged so that a reward is due at login, the popup is awaited, and its numbers are compared
 * with the player's holdings on the server. The rewards are already granted when the popup shows
 * them; the button closes it and, after a season, leads on to the cards won. Helpers build the
 * finished season and the experience for a level.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Progress;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Tests.Menus.Shop;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Server.Players;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Game.Tests.Menus.Progress;

public sealed class RewardPopupTests : WalletTest
{
    [Theory]
    [InlineData(2, 4, -10, "pvp/name", "misc/adventure")]
    [InlineData(3, 4, 0, "pvp/name")]
    [InlineData(4, 5, +25)]
    public void ALevelUpPaysRefillsAndNamesWhatItUnlocks(int from, int to, int energyOverMaximum, params string[] unlocked)
    {
        BootToMenu(player =>
        {
            (player.RewardedLevel, player.Xp) = (from, XpFor(to));
            // Starts the energy above or below its maximum: a positive number is added and a
            // negative one is spent, and the Math.Max calls turn the other step into zero. The
            // refill lifts 10 below to the maximum but must not cut 25 above down to it.
            player.Wallet.Add(ENERGY_CURRENCY, Math.Max(0, energyOverMaximum));
            player.Wallet.TrySpend(ENERGY_CURRENCY, Math.Max(0, -energyOverMaximum));
        });

        var popup = Game.WaitFor<PlayerLevelUpView>(popup => popup.PlayerLevel.Text == $"{to + 1}");

        Assert.Equal($"You have reached level {to + 1}!", popup.PlayerLevelDescription.Text);
        // The account began with the starter gems alone, so whatever it holds beyond them is the
        // reward.
        Assert.Equal(
            $"{Game.Player.Wallet.Gems - Game.Server.Title.Economy.StarterGems}",
            Game.WaitFor<PlayerLevelUpRewardGems>().Amount!.Text);
        // With nothing unlocked, as from level 4 to 5, the popup must have no rows.
        Assert.Equal(
            unlocked.Select(Helper_General.GetLocalization),
            popup.Owner.GetAllInChildren<PlayerLevelUpRewardUnlock>().Select(row => row.Unlock!.Text));
        Game.Click("misc/continue");
        Assert.False(Helper_PlayerData.HasPlayerLevelUp());
        Assert.Equal(Helper_PlayerData.GetPlayerEnergyMax() + Math.Max(0, energyOverMaximum), Helper_PlayerData.GetPlayerEnergy());
        AssertShownAsOnServer();
    }

    [Theory]
    [InlineData(2, "Relegated", 0, "Spark League")]
    [InlineData(6, "You held on!", 1, "Ember League")]
    [InlineData(7, "Promoted!", 2, "Flame League")]
    public void ASeasonEndsWithItsOutcomeAndItsPrizesArriveWithTheNextLoad(int wins, string outcome, int league, string leagueName)
    {
        // The popup may have opened by the time that the menu is clear, so the holdings are noted before the login.
        var (gold, copies) = (0, new List<int>());
        // The tuple's right side is read while the account is arranged, so gold and copies hold
        // what the player had before any prize.
        BootToMenu(player => (player.Pvp, gold, copies) = (FinishedSeason(wins), player.Wallet.Gold, CopiesOf(player)));

        var popup = Game.WaitFor<PvpLeagueEndView>(popup => popup.LeagueName.Text == leagueName);

        var state = Assert.Single(popup.Owner.GetAllInChildren<PvpLeagueStateView>());
        Assert.Equal((outcome, Helper_General.SpriteTag($"leagues/{league}")), (state.Title.Text, state.Subtitle.Text));
        Assert.Equal($"{Game.Player.Wallet.Gold - gold}", popup.RewardGold.Text);
        Assert.Equal($"{CopiesOf(Game.Player).Count - copies.Count}", popup.RewardCards.Text);
        AssertBarShows(popup.PvpLeagueProgressView, wins);
        // Apart from its league, the progress must equal a newly made one, so the matches and wins
        // of the old season are gone.
        Assert.Equivalent(new PvpProgress { CurrentLeague = league }, Helper_PlayerData.GetPvpProgress());
        Assert.False(Helper_PlayerData.IsNewPvpLeague());

        Game.Click("misc/continue");
        // Adds the cards dealt to the copies noted before. Both lists are sorted and compared
        // whole, so a card won twice must also be held twice.
        copies.AddRange(Shopper.WaitForDeal().Cards.Select(card => card.Id));
        Assert.Equal(copies.Order(), CopiesOf(Game.Player).Order());
        Game.Click("gacha/reveal_all");
        Game.Click("misc/continue");
        Helper_PlayerData.GetUserAccountInfo();
        AssertShownAsOnServer();
    }

    [Fact]
    public void RefusedClaimsShowTheErrorGrantNothingAndCanBeLeft()
    {
        // Added delegates run in order, so the due rewards are set on top of the state after the
        // tutorial.
        Action<PlayerState> bothDue = player => (player.Xp, player.Pvp) = (XpFor(1), FinishedSeason(wins: 8));
        Boot(new BootOptions { Account = Saves.AfterTutorial + bothDue }).RunUntil(Helper_PlayerData.IsNewPvpLeague);
        Game.Errors.Expect("Cloud Script function", "CALLBACK ERROR", "PlayerLevelUp cloudscript return is null...");
        // The client already knows that both rewards are due. Taking them away in the account
        // alone makes the server refuse the claims that follow.
        Game.Arrange(player => (player.RewardedLevel, player.Pvp) = (1, new PvpProgress()));

        Game.WaitFor<ErrorPromptController>();
        Game.Run(seconds: 1);
        Game.Click("misc/ok");
        Assert.Empty(Game.WaitFor<PlayerLevelUpView>().RewardsGroup.Owner.Children);
        Assert.False(Game.Shows(Locator.Of<PvpLeagueStateView>()));
        Game.Click(Locator.Of<PlayerLevelUpView>().Inside("misc/continue"));
        Game.WaitFor(Locator.Text("Your league has matches left"));
        Game.Click("misc/ok");
        Game.Click(Locator.Of<PvpLeagueEndView>().Inside("misc/continue"));

        // A refused claim leaves both rewards marked as due in the client, even after the popups
        // have been closed.
        Assert.True(Helper_PlayerData.HasPlayerLevelUp() && Helper_PlayerData.IsNewPvpLeague());
        AssertShownAsOnServer();
    }

    [Fact]
    public void DuePopupsOpenOneAfterAnother()
    {
        const int Nerys = 2;
        BootToMenu();
        Game.Arrange(player =>
        {
            player.GrantHero(Nerys);
            (player.Xp, player.Pvp) = (XpFor(1), FinishedSeason(wins: 5));
        });
        Game.Restart();
        Game.WaitForMenu();
        var dialogs = MenuDialogsController.Instance;
        // The order of this list is the order in which the popups are expected.
        Component[] popups = [dialogs.NewHeroView, dialogs.PlayerLevelUpView, dialogs.PvpLeagueEndView];

        foreach (var (popup, leave) in popups.Zip(["heroes/welcome", "misc/continue", "misc/continue"]))
        {
            Game.WaitFor(popup);
            // Gives a second popup time to open too early; the check below accepts the current one
            // alone.
            Game.Run(seconds: 3);
            Assert.Equal([popup.GetType().Name], popups.Where(shown => Game.Shows(shown)).Select(shown => shown.GetType().Name));
            // Two of the popups have a button of the same name, so it is looked for inside the
            // current one.
            Game.Click(((Locator)popup).Inside(leave));
        }
    }

    /// <summary>
    /// Ten matches make the season complete, and league 1 leaves room to move either way: 2 wins
    /// lead down to 0, 6 keep 1 and 7 lead up to 2.
    /// </summary>
    private static PvpProgress FinishedSeason(int wins) => new() { CurrentLeague = 1, CurrentMatches = 10, CurrentWins = wins };

    private int XpFor(int level) => Game.Server.Title.Tables.LevelToXp(level, CurveIds.PlayerXp);

    private static void AssertBarShows(PvpLeagueProgressView bar, int wins)
    {
        var track = bar.ProgressSlider.Box.WorldArea;
        SceneObject[] marks = [bar.ProgressRemainObject, bar.ProgressPromoteObject, bar.ProgressMasteryObject, bar.SliderHandle];
        // Turns each mark's place along the track into a number of wins, with the full track
        // standing for 10. With 6 wins, the handle must sit at 0.6 of the width, which gives 6.
        Assert.Equal(
            [3, 7, 9, wins],
            marks.Select(mark => MathF.Round(10 * Maths.InverseLerp(track.Min.X, track.Max.X, mark.Position.X), 1)));
        Assert.Equal($"{wins}<sprite name=\"pvp_crown\">", bar.ProgressSliderText.Text);
    }
}
