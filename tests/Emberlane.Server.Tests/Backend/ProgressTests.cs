using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Server.Tests.Backend;

public sealed class ProgressTests : BackendTest
{
    [Fact]
    public void LoginGrantsTheStarterKitOnceAndLeavesTheTutorialAhead()
    {
        var player = SignIn();
        var first = player.Snapshot();
        player.Run(CloudScripts.Login);

        var state = player.Load();

        Assert.Equal(first, player.Snapshot());
        Assert.Equal(["hero", "card", "card", "card", "card"], state.UserInventory!.Select(item => item.ItemClass));
        Assert.Equal("False", state.UserReadOnlyData!["NewPlayer"].Value);
        Assert.DoesNotContain("MapProgress", state.UserReadOnlyData.Keys);
        Assert.NotEmpty(BackendWire.Read<GrindMapsData>(state.UserReadOnlyData["GrindMaps"].Value).GrindMaps!);
        Assert.NotEmpty(state.AccountInfo!.TitleInfo!.DisplayName);
    }

    [Fact]
    public void EnergyRechargesByTheServersClockUpToItsMaximum()
    {
        var player = SignIn();
        var (maximum, interval) = (Server.Title.Economy.EnergyMax, TimeSpan.FromSeconds(Server.Title.Economy.EnergyRechargeSeconds));
        (int Energy, TimeSpan Next) After(TimeSpan wait)
        {
            Time.Advance(wait);
            var state = player.Load();
            var next = state.UserVirtualCurrencyRechargeTimes![ENERGY_CURRENCY].RechargeTime - Time.GetUtcNow().UtcDateTime;
            Assert.True(next > TimeSpan.Zero);
            return (state.UserVirtualCurrency![ENERGY_CURRENCY], next);
        }

        // Time spent at the maximum is not saved up.
        Time.Advance(9.5 * interval);
        Arrange(player, state => state.Wallet.TrySpend(ENERGY_CURRENCY, 5));
        Assert.Equal((maximum - 5, interval), After(TimeSpan.Zero));
        Assert.Equal((maximum - 3, interval / 2), After(2.5 * interval));

        // A write in between loses none of the running interval.
        player.Run(CloudScripts.Login);
        Assert.Equal((maximum - 2, interval), After(interval / 2));
        Assert.Equal(maximum, After(50 * interval).Energy);

        player.Call(FirstOffer(STORE_EN));
        Assert.True(After(interval).Energy > maximum);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void AnUpgradeTakesItsGoldAndCopiesOrNothing(int spareGold, int spareCopies, bool succeeds)
    {
        const int CardId = 501;
        var player = SignIn();
        var cost = Server.Title.Tables.GetUpgradeCost(Server.Title.Tables.GetSkillDefinitionById(CardId)!, 0)!;
        var (gold, copies) = (cost.Gold + spareGold, 1 + cost.Cards + spareCopies);
        Arrange(player, state =>
        {
            state.Wallet = new();
            state.Wallet.Add(SC_CURRENCY, gold);
            state.FindCard(CardId)!.Copies = copies;
        });

        Assert.Equal(succeeds, (bool)player.Run(CloudScripts.UpgradeCard, new { CardId }));

        var after = StateOf(player);
        Assert.Equal(succeeds ? (0, 1, 1) : (gold, copies, 0), (after.Wallet.Gold, after.FindCard(CardId)!.Copies, after.Cards[0].Level));
    }

    [Fact]
    public void ALevelUpPaysForEachLevelOnceAndRefillsEnergy()
    {
        var player = SignIn();
        var before = StateOf(player).Wallet;
        Arrange(player, state =>
        {
            state.Xp = Server.Title.Tables.LevelToXp(2, CurveIds.PlayerXp);
            state.Wallet.TrySpend(ENERGY_CURRENCY, 7);
        });

        var gems = (int)player.Run(CloudScripts.PlayerLevelUp)["Gems"]!;

        Assert.NotNull(player.TryRun(CloudScripts.PlayerLevelUp).Error);
        Assert.Equal(2 * Server.Title.Economy.LevelUpGems, gems);
        Assert.Equal((before.Gems + gems, before.Energy), (player.Balance(HC_CURRENCY), player.Balance(ENERGY_CURRENCY)));
        Assert.Equal("2", player.Load().UserReadOnlyData!["LastPlayerLevel"].Value);
    }

    [Fact]
    public void ASeasonMovesThePlayerByItsWinsAndPaysOnce()
    {
        var player = SignIn();
        var tables = Server.Title.Tables;
        var (remain, promote, top) = (tables.GetPvpLeagueRemain(), tables.GetPvpLeaguePromote(), Server.Title.Economy.Leagues.Count - 1);
        (int League, int Wins, int NewLeague, int Pay)[] seasons =
        [
            (0, 0, 0, 1), (2, remain - 1, 1, 1), (2, remain, 2, 1), (2, promote, 3, 1), (top, tables.GetPvpLeagueMastery(), top, 2),
        ];

        foreach (var (league, wins, newLeague, pay) in seasons)
        {
            var gold = player.Balance(SC_CURRENCY);
            var reward = Server.Title.Economy.Leagues[league];
            var season = new PvpProgress
            {
                CurrentLeague = league,
                CurrentWins = wins,
                CurrentMatches = tables.GetMaxPvpLeagueMatches(),
            };
            Arrange(player, state => state.Pvp = season);

            var result = player.Run(CloudScripts.PvpLeagueEnd);

            Assert.NotNull(player.TryRun(CloudScripts.PvpLeagueEnd).Error);
            Assert.Equal((newLeague, pay * reward.Cards), ((int)result["NewLeague"]!, result["Cards"]!.Count()));
            Assert.Equal((newLeague, gold + pay * reward.Gold), (StateOf(player).Pvp.CurrentLeague, player.Balance(SC_CURRENCY)));
        }
    }

    [Theory]
    [InlineData(TestPlayer.Dev, false)]
    [InlineData(TestPlayer.Live, true)]
    public void ADeveloperCanGrantAllAndStartAgain(string titleId, bool isMarked)
    {
        var player = SignIn(titleId: titleId);
        Arrange(player, state => state.IsDev = isMarked);
        var fresh = player.Snapshot();

        player.Run(CloudScripts.GrantAll);
        Assert.Equal(Server.Title.Heroes.Count + Server.Title.Cards.Count, player.Load().UserInventory!.Count);

        Arrange(player, state => state.RecordWin(101));
        player.Run(CloudScripts.Reset);
        player.Run(CloudScripts.Login);
        Assert.Equal(fresh, player.Snapshot());
    }
}
