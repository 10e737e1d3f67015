/*
 * OpenGate activates the menu scene and raises the Menu status, and each status that comes back on
 * the bus starts a routine that sets its flag and takes the next step. Menu loads the showroom
 * scene, Showroom instantiates the map, and Map ends the chain. Once no flag is false,
 * LoadingComplete announces it through the bridge.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;

namespace Emberlane.Game.Menus.Shell;

// The loading gate: the menu loads the showroom, then the world map, and says so on the bus when all three are up.
public sealed partial class MenuController
{
    public const string _sceneHeroShowroomName = "HeroScene_Std";

    private Dictionary<MenuLoadingStatus, bool> _loadingStatus = [];

    public enum MenuLoadingStatus
    {
        Menu,
        Map,
        MapContent,
        Showroom,
    }

    public void OnMenuLoadingStatus(MenuLoadingStatus status) => StartRoutine(MenuLoadingStatusRoutine(status));

    /// <summary>
    /// An empty dictionary holds no false and would pass, so ResetLoginStatus has to run before the
    /// first check.
    /// </summary>
    public bool CheckLoadingStatus() => !_loadingStatus.ContainsValue(false);

    /// <summary>Nothing reports the map's content, so that flag starts set.</summary>
    public void ResetLoginStatus() =>
        _loadingStatus = Enum.GetValues<MenuLoadingStatus>()
            .ToDictionary(status => status, status => status == MenuLoadingStatus.MapContent);

    public void LoadingComplete()
    {
        Log.Info("<color=orange>Menu & map loaded</color>");
        // ReInitialize reacts only to GetAccountInfo, so this Generic callback does not make it
        // initialize the content.
        Helper_Bridge.RaiseCallbackSuccess(GameController.MenuReadyDetails, PlayFabAPIMethods.Generic, MessageDisplayStyle.success);
    }

    private static IEnumerable<Wait> OpenGate()
    {
        Scenes.SetActive(nameof(GameController.GameScenes.MainMenu));
        yield return Wait.NextFrame;
        // OnMenuLoadingStatus must be subscribed by now, which OnEnable does, or the chain would
        // not start.
        Helper_MenuEvents.RaiseMenuLoadingStatusEvent(MenuLoadingStatus.Menu);
    }

    private IEnumerable<Wait> MenuLoadingStatusRoutine(MenuLoadingStatus status)
    {
        Log.Info($"<i>OnMenuLoadingStatus: {status}</i>");
        yield return Wait.NextFrame;
        switch (status)
        {
            case MenuLoadingStatus.Menu:
                _loadingStatus[status] = true;
                Scenes.Load(_sceneHeroShowroomName, additive: true);
                break;
            case MenuLoadingStatus.Showroom:
                _loadingStatus[status] = true;
                MapPrefab.Instantiate();
                break;
            case MenuLoadingStatus.Map:
                _loadingStatus[status] = true;
                break;
            // MapContent ends up here too, as its flag starts set and has no step of its own.
            default:
                Log.Error($"MenuLoadingStatusRoutine: default - status={status} What? Shoudn't happen...");
                break;
        }

        yield return Wait.NextFrame;
        // After Menu and Showroom the Map flag is still false, so nothing is announced until Map
        // reports.
        if (CheckLoadingStatus())
        {
            LoadingComplete();
        }
    }
}
