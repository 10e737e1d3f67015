/*
 * Waits for the main menu's start event, then fades out over one second and unloads the loading
 * scene. The subscription lasts from OnEnable to OnDisable. Close needs the canvas group that
 * OnStart looks up, so it must not be called before OnStart has run.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Menus.Shell;

/// <summary>Covers the return to the main menu, fades when that starts, and then unloads its own scene.</summary>
public sealed class MenuLoadingScreen : Component
{
    private const float FadeSeconds = 1;

    public Label LoadingStatus = null!;

    private CanvasGroup _canvasGroup = null!;

    public void OnMainMenuLoaded(bool firstStart) => Close();

    public void Close() =>
        _canvasGroup.FadeAndHide(FadeSeconds, Ease.Linear, () => Scenes.Unload(nameof(GameController.GameScenes.LoadingScreen)));

    public void Abort()
    {
        // Abort does not close the screen itself; the menu's start event does that through
        // OnMainMenuLoaded.
        Matchmaker.Instance.LeaveMatchmaking();
        GameController.Instance.RequestMainMenuStart();
    }

    protected override void OnEnable() => Helper_MenuEvents.OnMainMenuStart += OnMainMenuLoaded;

    protected override void OnStart()
    {
        _canvasGroup = Owner.Require<CanvasGroup>();
        LoadingStatus.Text = "";
        MusicController.Instance.PlayMenuMusic();
    }

    protected override void OnDisable() => Helper_MenuEvents.OnMainMenuStart -= OnMainMenuLoaded;
}
