/*
 * Opens the dialogs of the map's pins and checks what they show and what they refuse: reward
 * tiles, the energy cost, the arena's level and match limits, the loadout, and the locked notices.
 * The cases boot before a chosen map and then change the client's loaded data through the helper
 * classes, so a limit can be met from both sides without playing. Pins and buttons are pressed by
 * pointer, except for the locked dialogs, which are requested directly from the dialogs
 * controller.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Map.Tiles;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Tests.Menus.Map;

public sealed class MapDialogTests : MapTest
{
    private static MenuDialogsController Dialogs => MenuDialogsController.Instance;

    private static Locator PvpPin => Locator.Of<MapButtonView>(pin => pin.MapType == MapType.Pvp);

    [Fact]
    public void RewardTilesShowRangesAndLevelsAndLeaveOutOwnedHeroes()
    {
        BootBefore(103);
        // Half of 25 either way gives 12.5 to 37.5, which the gold tile shows as 12-38.
        var factors = Helper_Rewards.GetMapRewardsData()!;
        (factors.GoldStart, factors.GoldIncrease, factors.GoldRange) = (25, 0, 0.5f);
        (factors.CardAmountAdd, factors.RarityWeights) = (0.5f, [60, 30, 10]);
        // Levels count from zero, so level 2 is shown as 3, and card 530 is shown as 1.
        Helper_PlayerData.GetCardProgressById(502)!.Level = 2;
        var map = Pin(1).MapProgress!.MapDefinition;
        map.MapLevel = 4;
        map.MapRewards =
        [
            Reward(MapRewardType.Hero, 1), Reward(MapRewardType.Hero, 2), Reward(MapRewardType.Card, 502), Reward(MapRewardType.Card, 530),
            Reward(MapRewardType.ItemPool, 0),
        ];

        // Opened twice so that tiles left over from the first time would be counted as well and
        // break the checks for a single tile.
        ClickAndWait(Pin(1));
        ClickAndWait("Close");
        ClickAndWait(Pin(1));

        Assert.Equal("12-38", Assert.Single(Scenes.FindComponents<MapInfoGoldView>()).Amount.Text);
        Assert.Equal("1-3", Assert.Single(Scenes.FindComponents<MapInfoItemPoolView>()).Amount.Text);
        // Two heroes are on offer, but the player already has hero 1, so one tile remains.
        Assert.Single(Scenes.FindComponents<MapInfoHeroView>());
        Assert.Equal(["3", "1"], Dialogs.MapInfoStory.Owner.GetAllInChildren<CardView>().Select(card => card.CardLevel.Text));
        Assert.Equal(map.MapUnits!.Count, Scenes.FindComponents<MapInfoEnemyView>().Count());

        static MapRewardItem Reward(MapRewardType type, int id) => new() { MapRewardType = type, Id = id, Amount = 1 };
    }

    [Fact]
    public void ABattleNeedsItsWholeEnergyCost()
    {
        BootBefore(202);
        Game.Click(Pin(2));
        // Leaves exactly 1 energy, one short of the cost. The point added below makes 2, which is
        // enough.
        Helper_PlayerData.SubtractEnergy(Helper_PlayerData.GetPlayerEnergy() - 1);
        Game.Click("map/start");
        Game.WaitFor(Locator.Text("Not enough energy."));
        Game.Click("misc/ok");

        Helper_PlayerData.AddEnergy(1);
        ClickAndWait("map/start");

        Assert.Equal(("Toadstool Glade", 202), (Game.WaitFor<LoadoutView>().MapName.Text, Matchmaker.Instance.NextMapId));
        // Reaching the loadout has not spent anything: the 2 points are still there.
        Assert.Equal(2, Helper_PlayerData.GetPlayerEnergy());
    }

    [Fact]
    public void TheArenaOpensWithItsLevelAndRefusesAnEleventhMatch()
    {
        BootBefore(202);
        ClickAndWait(PvpPin);
        Assert.True(Game.Shows(Locator.Text("Opens at player level 5")) && !Game.Shows("map/start"));
        ClickAndWait("Close");

        // Lifts the level lock in the loaded constants, so that the match limit is the next thing
        // to refuse. 10 matches played are refused and 9 still let the player in.
        Helper_TitleData.Constants[ConstantKeys.PvpLeagueUnlockLevel] = 0;
        Helper_PlayerData.GetPvpProgress().CurrentMatches = 10;
        Game.Click(PvpPin);
        Game.Click("map/start");
        Game.WaitFor(Locator.Text("have been used up"));
        Game.Click("misc/ok");

        Helper_PlayerData.GetPvpProgress().CurrentMatches = 9;
        ClickAndWait("map/start");
        Assert.Equal(("Arena", GameMode.Pvp), (Game.WaitFor<LoadoutView>().MapName.Text, Matchmaker.Instance.MatchmakeSettings.GameMode));
    }

    [Fact]
    public void SwappingTwoHeroesMovesTheirCardsAndOutlastsAReloadOfThePlayer()
    {
        BootBefore(202, player =>
        {
            player.GrantHero(2);
            player.GrantCard(510);
        });
        Game.Click(Pin(2));
        ClickAndWait("map/start");
        Assert.True(Game.Shows(Locator.Text("chapter 3")) && !Game.Shows(Locator.Text("chapter 1")) && !Menu.TopBar.ActiveSelf);
        // The place is found by its index and kept, since the hero in it is about to change.
        var first = Game.WaitFor<LoadoutHeroView>(place => place.Index == 0);

        Game.Click(first.HeroButton);
        Game.Click(Locator.Of<HeroPickerHeroView>(entry => entry.HeroId == 2));
        ClickAndWait("heroes/choose");
        // The first place now shows the card of hero 2 and none of those that hero 1 had there.
        Assert.Equal([510], first.Owner.GetAllInChildren<CardView>().Select(card => card.Skill.Id));

        // Reloads the player while the loadout is still open. The swap must not be overwritten by
        // what the reload brings.
        Helper_PlayerData.GetUserAccountInfo();
        Game.Run(seconds: 1);
        ClickAndWait("Close");
        Assert.True(Menu.TopBar.ActiveSelf);
        // Hero 1 has moved to the second place instead of dropping out of the loadout.
        Assert.Equal([2, 1], Game.Player.Loadouts[0].Heroes.Select(hero => hero.HeroId));
    }

    [Fact]
    public void TheLockedDialogsNameWhatComesFirst()
    {
        BootBefore(202);
        var sprite = SpriteManager.Instance.SpriteNotFound;

        // Pin 3 is locked behind pin 2, so the dialog has to give the name of pin 2's map and not
        // its own. The region dialog likewise names another region than the desert asked for.
        Dialogs.RequestMapLocked(Pin(3).MapProgress!, MapType.Story, sprite);
        Dialogs.RequestMapRegionLocked(MapRegion.Desert, sprite);

        var (map, region) = (Dialogs.MapInfoLockedView, Dialogs.MapInfoRegionLockedView);
        Assert.Equal(
            ("Toadstool Glade", "Chapter 2, stage 3", "Tanglemire"),
            (map.Name.Text, map.ChapterStage.Text, region.RegionName.Text));
    }
}
