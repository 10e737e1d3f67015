/*
 * Checks how Helper_PlayerData turns a login payload into heroes, cards, maps, balances and "new"
 * marks. Tests call Load one or more times and read the store's lists, while a HubRecorder made
 * beforehand collects the menu events that are raised. Repeated loads matter here: what counts as
 * new depends on the previous load and on the lists kept in Preferences, and what survives depends
 * on whether PlayerId has changed.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Records;
using static Emberlane.Game.Backend.Player.Helper_PlayerData;

namespace Emberlane.Game.Tests.Backend.Player;

public sealed class LoadingTests : PlayerStoreTest
{
    [Fact]
    public void ALoadBuildsTheCollectionAndAnnouncesTheBalances()
    {
        using var hub = new HubRecorder(typeof(Helper_MenuEvents));
        var (hero, card) = (Hero(1), Card(502, copies: 4));
        hero.CustomData = new() { ["Xp"] = $"{Title.Tables.LevelToXp(2, CurveIds.HeroXp)}", ["Name"] = "Ada" };
        card.CustomData = new() { ["Level"] = "3" };

        // PlayerXp is given twice so that the assertion shows which one counts: 7 from the
        // read-only data, not 999. The pack is neither hero nor card and must appear in neither
        // list. The payload names no gems, which are then announced as -1.
        Load(new()
        {
            UserData = Data(new { PlayerXp = 999, NewPlayer = "yes" }),
            UserReadOnlyData = Data(new { PlayerXp = 7 }),
            UserInventory = [hero, Hero(2), Card(501), card, new ItemInstance { ItemId = "pack_small", ItemClass = "bundle_card" }],
            UserVirtualCurrency = new() { ["SC"] = 5, ["EN"] = 6 },
        });

        Assert.Equal([(1, 2, "Ada"), (2, 0, "Nerys")], PlayerHeroes.Select(owned => (owned.Id, owned.Level, GetHeroName(owned.Id))));
        Assert.Equal([(501, 0, 1), (502, 3, 4)], PlayerCards.Select(owned => (owned.SkillDefinition.Id, owned.Level, owned.Amount)));
        Assert.Equal((7, false), (GetPlayerXp(), IsNewPlayer()));
        Assert.Equal(["PlayerGoldUpdated(5)", "PlayerGemsUpdated(-1)", "PlayerEnergyUpdated(6)"], hub.Take());
    }

    [Fact]
    public void MapsAreListedAsPlayedThenGrindThenUnlocked()
    {
        const int PvpMap = 8001, UnknownMap = 77, TestMap = 9001;
        var played = new[] { 102, PvpMap, 101, UnknownMap }.Select(id => new MapProgress { MapId = id, TimesCompleted = 1 });
        var grind = new GrindMapsData { GrindMaps = [new MapDefinition { Id = 7001, MapType = MapType.Grind }] };

        Load(new() { UserReadOnlyData = Data(new { MapProgress = played, GrindMaps = grind }) });

        // Played maps keep the payload's order, 102 before 101, while 8001 and 77 are left out.
        // The grind map follows, then 103 and the test map, which have not been played.
        Assert.Equal([102, 101, 7001, 103, TestMap], PlayerMaps.Select(map => map.MapId));
        Assert.NotNull(Helper_TitleData.GetMapDefinitionById(7001));
    }

    [Fact]
    public void OnlyWhatArrivesAfterTheFirstLoadIsNewUntilItIsSeen()
    {
        // The first load sets the baseline, so 501 is not new, whereas 502 and 503 are new in the
        // second.
        Load(new() { UserInventory = [Card(501)] });
        Load(new() { UserInventory = [Card(501), Card(502), Card(503)] });
        Assert.Equal([false, true, true], PlayerCards.Select(card => card.IsNew));

        UpdateNewNotifications(PlayerCards[1]);
        Load(new() { UserInventory = [Card(501), Card(502), Card(503)] });

        Assert.Equal([false, false, true], PlayerCards.Select(card => card.IsNew));
        // After a leading 1, a seen id takes four bytes, lowest first: 501 is 0x1F5, hence F5 01
        // 00 00. 503 has not been seen and is therefore missing.
        Assert.Equal(Convert.ToBase64String([1, 0xF5, 1, 0, 0, 0xF6, 1, 0, 0]), Preferences.GetString("NewCards"));
    }

    [Fact]
    public void SeeingAMapAnnouncesItAndThenItsRegion()
    {
        LoadWins(101);
        // Recording starts after the load, so the list below holds just the events of
        // MarkMapAsNotNew.
        using var hub = new HubRecorder(typeof(Helper_MenuEvents));

        MarkMapAsNotNew(102);

        Assert.False(GetMapProgressById(102)!.IsNew);
        Assert.Equal(["MapProgressUpdated(102 Story Woods)", "MapProgressUpdated(-1 None Woods)"], hub.Take());
    }

    [Theory]
    [InlineData("AQID", "Corrupt preference file for NewMaps")]
    [InlineData("not Base64", "Corrupt preference file for NewMaps")]
    [InlineData("AgUAAAA=", "not an integer array")]
    public void AnUnreadableSeenListReadsAsEmpty(string stored, string error)
    {
        Preferences.SetString("NewMaps", stored);

        Assert.Empty(_newMaps);
        ExpectError(error);
    }

    [Fact]
    public void AnotherPlayerInheritsNeitherTeamNorLeague()
    {
        var fullSeason = new PvpProgress { CurrentMatches = Title.Tables.GetMaxPvpLeagueMatches(), CurrentLeague = 2 };
        Load(new() { UserInventory = [Hero(1), Hero(2), Card(510)], UserReadOnlyData = Data(new { Pvp = fullSeason }) });
        var samePlayer = PlayerId;
        // Assigning the id that is already set has to keep the heroes and the league.
        PlayerId = samePlayer;
        Assert.Equal((2, true), (PlayerHeroes.Count, IsNewPvpLeague()));

        PlayerId = "somebody else";
        Load(new() { UserData = Data(new { Loadout = new[] { new Loadout() } }), UserInventory = [Hero(1), Card(501)] });

        var entry = Assert.Single(GetCurrentLoadout()!.Heroes);
        // The other player's stored loadout is empty and gets filled from the new inventory alone:
        // one hero, one card and three empty slots.
        Assert.Equal([501, 0, 0, 0], entry.Cards);
        Assert.Equal((0, false), (GetPvpProgress().CurrentLeague, IsNewPvpLeague()));
    }
}
