/*
 * Plays one long journey by pointer: win a battle, follow the tutorial's hint, look around the
 * map, swap a card, win the next battle, and find it all kept after a restart. WinAndReturn ends a
 * running battle and leads back to the settled map, so it frames the journey at both ends. One
 * Fighter serves both battles, and the wallet noted between them is the measure for the second.
 * The closing checks run twice, before and after the restart.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Game.Menus.Tutorial;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Menus.Map;

public sealed class RoundTripTests : MapTest
{
    private const int Cleave = 501;
    private const int FirstPrize = 505;

    [Fact]
    public void ANewPlayerGoesFromOneBattleToTheNextByPointerAndKeepsItAllAfterARestart()
    {
        // Far from the next level, which would refill the energy.
        var fighter = new Fighter(Boot(new BootOptions { Account = player => (player.Xp, player.RewardedLevel) = (1000, 9) }));
        WinAndReturn(fighter);
        var before = Game.Player.Wallet;

        var hint = Game.WaitFor<TutorialStickToObject>();
        Assert.Equal("2", Pin(1).Title!.Text);
        // While the hint is up, the shop and the zoom are blocked. Closing the dialog that the
        // hint leads to ends it and frees the shop.
        Assert.False(Game.CanPress("menu/shop") || Game.CanPress("ZoomOut"));
        Game.ClickAt(hint.Targets[0].Position.XY());
        Game.WaitFor("tutorial/map_info");
        ClickAndWait("Close");
        Assert.True(!Game.Shows(hint) && Game.CanPress("menu/shop"));

        var start = Eye;
        Game.DragFrom(new Vector2(100, 1200), new Vector2(100, 900));
        Assert.True(Eye.Z > start.Z + 1);
        ClickAndWait("ZoomOut");
        ClickAndWait(RegionPin(MapRegion.Woods));
        // Entering the region from the world view shows it from its start, not from where the drag
        // had left it.
        Assert.Equal(start, Eye);

        ClickAndWait(Pin(1));
        var info = Game.WaitFor<MapInfoView>();
        Assert.Equal(("Lantern Path", "Battle 2", "2"), (info.Title!.Text, info.Subtitle!.Text, info.EnergyCost.Text));
        Assert.Equal((3, 3), (info.RewardList.Owner.Children.Count, info.EnemiesList.Owner.Children.Count));

        ClickAndWait("map/start");
        Game.Click(Locator.Of<LoadoutView>().Inside(Card(Cleave)));
        Game.Click(Locator.Of<CardPickerView>().Inside(Card(FirstPrize)));
        Game.Click("cards/swap");
        Game.Click("loadout/fight");
        // The fighter still holds the first battle's result until the new one begins. Without this
        // wait, the next steps could act on the old victory.
        Game.RunUntil(() => !fighter.IsDecided);
        fighter.WaitForMove();
        Assert.True(Game.Shows(Card(FirstPrize)) && !Game.Shows(Card(Cleave)));
        WinAndReturn(fighter);

        var after = Game.Player.Wallet;

        // A point may have come back during the fight.
        Assert.InRange(after.Energy, before.Energy - 2, before.Energy - 1);
        Assert.True(after.Gold > before.Gold);
        AssertProgressShows();

        Game.Restart();
        WaitForMap();
        AssertProgressShows();

        // Gold is compared with the wallet noted after the fight, but energy is read afresh, since
        // it can come back with time.
        void AssertProgressShows()
        {
            Assert.Equal(("3", 103), (Pin(1).Title!.Text, Pin(1).MapProgress!.MapId));
            // Maps 101 and 102 of the pin's three are won, hence 2/3.
            Assert.Equal(2 / 3f, Pin(1).ProgressSlider!.Fill, 0.001f);
            Assert.Equal($"{after.Gold}", Game.WaitFor<SoftCurrencyView>()._text.Text);
            Assert.StartsWith($"{Game.Player.Wallet.Energy} /", Game.WaitFor<EnergyView>().ProgressText!.Text);
            Assert.Contains(FirstPrize, Helper_PlayerData.GetCurrentLoadout()!.Heroes[0].Cards);
            Assert.False(Game.Shows(Locator.Of<TutorialStickToObject>()));
        }
    }

    /// <summary>
    /// A view without a skill gives null here, which equals no id, so it is passed over.
    /// </summary>
    private static Locator Card(int id) => Locator.Of<CardView>(card => card.Skill?.Id == id);

    /// <summary>
    /// Needs a battle in progress. It reveals the prizes and leaves them before it waits for the
    /// map.
    /// </summary>
    private void WinAndReturn(Fighter fighter)
    {
        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        Game.Click("misc/continue");
        Game.Click("gacha/reveal_all");
        Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));
        WaitForMap();
    }
}
