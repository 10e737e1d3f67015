/*
 * Drives the booted menu through clicks on text keys and checks what the screen then shows. A test
 * boots to the menu, opens the panel it needs, and runs frames or waits before it reads a view,
 * because views appear and count up over time. Expected values come from the player's wallet, the
 * title data or the panels of the menu controller.
 */
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Menus;

public sealed class ShellTests : GameTest
{
    [Fact]
    public void EachTabShowsItsPanelAloneWithItsBlocksOfTheTopBar()
    {
        BootToMenu();
        var menu = MenuController.Instance;
        var bar = menu.TopBar.Require<TopBarView>();
        var tabs = new[]
        {
            ("shop", menu.PanelShop),
            ("heroes", menu.PanelHeroes),
            ("cards", menu.PanelCards),
            ("more", menu.PanelMisc),
            ("map", menu.PanelMap),
        };

        foreach (var (name, panel) in tabs)
        {
            Game.Click($"menu/{name}");

            // Compares the whole list of active panels, so a second panel left on fails as surely
            // as a missing one.
            Assert.Equal([panel], tabs.Select(tab => tab.Item2).Where(shown => shown.ActiveSelf));
            Assert.Equal(name == "heroes", bar.HeroCounter.ActiveSelf);
            Assert.Equal(name is not ("heroes" or "map"), menu.PanelBackground.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void TheLoadingScreenOffersItsButtonsOnlyWhenTheMenuIsLate()
    {
        const string Cover = nameof(GameController.GameScenes.LoadingScreen);
        BootToMenu();
        // The menu is already up when the cover is loaded over it, so the buttons must still be
        // hidden after two seconds. Closing must then remove the view and also unload its scene.
        Scenes.Load(Cover, additive: true);
        var screen = Game.WaitFor<MenuLoadingScreen>();
        Game.Run(seconds: 2);
        Assert.False(Game.Shows("misc/cancel"));

        Game.Click("Close");

        Game.WaitUntilGone(screen);
        Game.RunUntil(() => !Scenes.IsLoaded(Cover));
    }

    [Fact]
    public void TheAccordionKeepsOneBoxOpenAndGreysOutLinksWithoutAnAddress()
    {
        BootToMenu();
        Game.Click("menu/more");
        Game.Click("menu/community");
        Assert.True(Game.Shows("menu/facebook_page") && !Game.CanPress("menu/facebook_page"));

        // Opening the second box has to close the first, and another click on the title of the
        // open box leaves none open.
        Game.Click("account/title");
        Assert.True(Game.Shows("menu/manage_account") && !Game.Shows("menu/facebook_page"));

        Game.Click("account/title");
        Assert.False(Game.Shows("menu/manage_account"));
    }

    [Fact]
    public void TheCreditsShowTheVersionThatTheGateChecks()
    {
        BootToMenu();
        Game.Click("menu/more");
        Game.Click("menu/credits");

        // Contains matches whole strings in this list, so the version needs a label whose text is
        // nothing else.
        var shown = Game.WaitFor<CreditsView>().Owner.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(TitleConstants.ApplicationVersion, shown);
    }

    [Fact]
    public void GoldCountsToItsNewValue()
    {
        BootToMenu();
        Game.Click("menu/more");
        var text = Game.WaitFor<SoftCurrencyView>()._text;
        var before = Game.Player.Wallet.Gold;

        Helper_PlayerData.AddGold(600);
        Game.Run(seconds: 0.25f);
        // After 0.25 seconds about half of the 600 should be counted, 300 with 50 allowed either
        // way. The text must be bare digits, as int.Parse throws on group separators.
        Assert.InRange(int.Parse(text.Text), before + 250, before + 350);
        Game.Run(seconds: 0.5f);
        Assert.Equal($"{before + 600}", text.Text);
    }

    [Fact]
    public void TheProfileShowsTheNameAsTypedAndAFullBarAtTheLastLevel()
    {
        BootToMenu(player => (player.DisplayName, player.Xp, player.RewardedLevel) = ("<b>Ash", 10_000_000, 1000));
        Game.Click("menu/more");
        Game.Click("menu/profile");
        Game.Run(seconds: 1);

        var profile = Game.WaitFor<PlayerView>();
        var xp = profile.Owner.GetInChildren<PlayerXpView>()!;
        // The name holds an unclosed tag, so the label must carry it in a form that ToPlain turns
        // back into the typed text.
        Assert.Equal("<b>Ash", Markup.ToPlain(profile.PlayerName.Text));
        Assert.Equal($"{Helper_TitleData.GetXpCurveData(CurveIds.PlayerXp)!.Count}", xp.PlayerLevelText!.Text);
        Assert.Equal(1, xp.PlayerXpSlider!.Value);
    }
}
