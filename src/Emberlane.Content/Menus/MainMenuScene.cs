/*
 * Registers the main menu, the loading screen and the showroom as scenes, and builds the first of
 * them. Build creates the two controllers before anything else, then fills their fields while it
 * lays out the canvas, so the controllers refer to the same nodes that are on screen. Children
 * that come later lie in front, so the order of the canvas is also its depth: background, panels,
 * bars, dialogs.
 */
using Emberlane.Content.Map;
using Emberlane.Content.Menus.Cards;
using Emberlane.Content.Menus.Heroes;
using Emberlane.Content.Menus.Progress;
using Emberlane.Content.Menus.Shop;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>The main menu: five panels, which start hidden, between two bars, and its dialogs in front.</summary>
internal static class MainMenuScene
{
    /// <summary>The room that the two bars leave to a panel.</summary>
    public static readonly Insets BetweenBars = new(0, TopBar.Height, 0, BottomBar.Height);

    private static readonly Palette Background = new(0x322b66, 0x1c1740);

    public static void Register()
    {
        // The scenes are handed over as functions, so registering them does not build them yet.
        LevelUpPopup.RegisterRows();
        Scenes.Register(nameof(GameController.GameScenes.MainMenu), Build);
        Scenes.Register(nameof(GameController.GameScenes.LoadingScreen), () => [LoadingScene.Build()]);
        Scenes.Register(MenuController._sceneHeroShowroomName, Showroom.Build);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var menu = Node(new MenuController());
        var dialogs = Node(new MenuDialogsController());
        // A template, not a finished map: the menu's own tree does not contain the 3D world.
        menu.MapPrefab = WorldMap.Template;

        // It only says where the menu is seen from: the map and the showroom draw through their own cameras.
        menu.MenuCamera = Node(new Camera { Enabled = false });

        // Arguments are evaluated from top to bottom, and some read what earlier ones assign. The
        // top bar's titles need PanelShop, PanelCards and PanelMisc, so moving the bar above the
        // panels would pass them unset fields. Where an assignment is chained, as for the cards
        // tab and the pickers, both fields hold the same object.
        var canvas = ScreenCanvas(DevView.MenuCanvasName, 0,
            menu.PanelBackground = Surface(Skins.Gradient(Background)).Stretched(),

            menu.PanelMap = MapPanel.Build(dialogs.TutorialFistMap = FirstMapHint.Build()),

            menu.PanelHeroes = HeroesTab.Build().AsPanel(),

            menu.PanelCards = menu.CardsListView = CardScreens.Tab().AsPanel(),

            menu.PanelShop = ShopTab.Build().AsPanel(),

            menu.PanelMisc = MiscTab.Build().AsPanel(),
            menu.TopBar = TopBar.Build().Containing(
                TopBar.Title("shop", menu.PanelShop),
                TopBar.Title("cards", menu.PanelCards),
                TopBar.Title("more", menu.PanelMisc)),
            BottomBar.Build(),
            MapDialogs.Build(dialogs),

            dialogs.Player = SmallDialogs.Profile(),
            dialogs.Alliance = SmallDialogs.Alliance(),
            dialogs.CreditsView = SmallDialogs.Credits(),

            dialogs.HeroDetails = HeroDialogs.Details(),
            dialogs.CardDetails = CardScreens.Details(),
            dialogs.HeroPicker = menu.HeroPickerView = HeroDialogs.Picker(),
            dialogs.CardPicker = menu.CardPickerView = CardScreens.Picker(),
            dialogs.NewHeroView = HeroDialogs.Unlocked(),

            ShopDialogs.Purchases(dialogs),
            dialogs.PvpLeagueEndView = LeaguePopup.Build(),
            dialogs.PlayerLevelUpView = LevelUpPopup.Build(),
            dialogs.GachaRevealView = GachaScreen.Build());
        // The controllers and the camera are roots beside the canvas, not children of it.
        return [menu, dialogs, menu.MenuCamera, canvas];
    }

    /// <summary>
    /// Returns the panel as its own type, so that the cards tab still fits the CardsListView field.
    /// The map panel does not pass through here.
    /// </summary>
    private static T AsPanel<T>(this T panel)
        where T : ISceneNode => panel.Stretched(BetweenBars).Carrying(new PanelFader()).Hidden();
}
