/*
 * Carries changes in the menu's state and in the player's progress and balances from the code that
 * makes them to the screens that show them. Each Raise method passes its event, the values and a
 * small lambda to Guard.RunEach, and the lambda calls one handler with those values. The events
 * are static, so a listener stays referenced until it unsubscribes. After a load,
 * Helper_PlayerData raises the energy time, gold, gems and energy events once the whole new state
 * is in the store.
 */
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Backend.Player;

/// <summary>The main menu's events. Those who raise them and those who listen never hold each other.</summary>
public static class Helper_MenuEvents
{
    public delegate void MainMenuStartHandler(bool firstStart);

    public delegate void MenuLoadingStatusHandler(MenuController.MenuLoadingStatus status);

    public delegate void PanelSelectedHandler(MenuController.Panels panel);

    public delegate void HeroProgressUpdatedHandler();

    public delegate void CardProgressUpdatedHandler();

    public delegate void MapProgressUpdatedHandler(int mapId, MapType mapType, MapRegion region);

    public delegate void PlayerGoldUpdatedHandler(int gold);

    public delegate void PlayerGemsUpdatedHandler(int gems);

    public delegate void PlayerEnergyUpdatedHandler(int energy);

    /// <summary>
    /// The values come from the energy's recharge record; rechargeTime is a UTC time, as the load
    /// compares it with Clock.UtcNow.
    /// </summary>
    public delegate void PlayerEnergyTimeUpdatedHandler(int rechargeMax, DateTime rechargeTime, int secondsToRecharge);

    public delegate void PlayerXpUpdatedHandler(int playerXp);

    public static event MainMenuStartHandler? OnMainMenuStart;

    public static event MenuLoadingStatusHandler? OnMenuLoadingStatus;

    public static event PanelSelectedHandler? OnPanelSelected;

    /// <summary>
    /// Names no hero, so a listener has to read the heroes from the store again. AddHero raises it
    /// even when the hero was owned already and nothing was added.
    /// </summary>
    public static event HeroProgressUpdatedHandler? OnHeroProgressUpdated;

    /// <summary>
    /// Names no card either. It follows both a received card and a local upgrade, which also lowers
    /// the gold.
    /// </summary>
    public static event CardProgressUpdatedHandler? OnCardProgressUpdated;

    /// <summary>Raised twice for a change: for the map itself, then with no map (-1) for its whole region.</summary>
    public static event MapProgressUpdatedHandler? OnMapProgressUpdated;

    /// <summary>
    /// Carries the whole balance, not the difference. A load raises it whenever the payload has
    /// currencies, even if the amount is the same as before.
    /// </summary>
    public static event PlayerGoldUpdatedHandler? OnPlayerGoldUpdated;

    public static event PlayerGemsUpdatedHandler? OnPlayerGemsUpdated;

    public static event PlayerEnergyUpdatedHandler? OnPlayerEnergyUpdated;

    public static event PlayerEnergyTimeUpdatedHandler? OnPlayerEnergyTimeUpdated;

    public static event PlayerXpUpdatedHandler? OnPlayerXpUpdated;

    /// <summary>
    /// With no listeners the event is null, and that null is what RunEach receives.
    /// </summary>
    public static void RaiseMainMenuStartEvent(bool firstStart) =>
        Guard.RunEach(OnMainMenuStart, firstStart, static (handler, args) => handler(args));

    public static void RaiseMenuLoadingStatusEvent(MenuController.MenuLoadingStatus status) =>
        Guard.RunEach(OnMenuLoadingStatus, status, static (handler, args) => handler(args));

    public static void RaisePanelSelectedEvent(MenuController.Panels panel) =>
        Guard.RunEach(OnPanelSelected, panel, static (handler, args) => handler(args));

    public static void RaiseHeroProgressUpdatedEvent() => Guard.RunEach(OnHeroProgressUpdated, static handler => handler());

    public static void RaiseCardProgressUpdatedEvent() => Guard.RunEach(OnCardProgressUpdated, static handler => handler());

    /// <summary>
    /// Raises the event once, so the second call with -1 for the region is up to the caller. The
    /// three values travel as one tuple, because a static lambda can't capture the parameters.
    /// </summary>
    public static void RaiseMapProgressUpdatedEvent(int mapId, MapType mapType, MapRegion region) =>
        Guard.RunEach(
            OnMapProgressUpdated,
            (mapId, mapType, region),
            static (handler, args) => handler(args.mapId, args.mapType, args.region));

    public static void RaisePlayerGoldUpdatedEvent(int gold) =>
        Guard.RunEach(OnPlayerGoldUpdated, gold, static (handler, args) => handler(args));

    public static void RaisePlayerGemsUpdatedEvent(int gems) =>
        Guard.RunEach(OnPlayerGemsUpdated, gems, static (handler, args) => handler(args));

    public static void RaisePlayerEnergyUpdatedEvent(int energy) =>
        Guard.RunEach(OnPlayerEnergyUpdated, energy, static (handler, args) => handler(args));

    public static void RaisePlayerEnergyTimeUpdatedEvent(int rechargeMax, DateTime rechargeTime, int secondsToRecharge) =>
        Guard.RunEach(
            OnPlayerEnergyTimeUpdated,
            (rechargeMax, rechargeTime, secondsToRecharge),
            static (handler, args) => handler(args.rechargeMax, args.rechargeTime, args.secondsToRecharge));

    public static void RaisePlayerXpUpdatedEvent(int playerXp) =>
        Guard.RunEach(OnPlayerXpUpdated, playerXp, static (handler, args) => handler(args));
}
