using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Menus.Shell;

/// <summary>Covers the return to the main menu, fades when that starts, and then unloads its own scene.</summary>
public sealed class MenuLoadingScreen : Component
{
    private const float FadeSeconds = 1;

    public Label LoadingStatus = null!;

    private CanvasGroup _canvasGroup = null!;

    public void OnMainMenuLoaded(bool firstStart) => Close();

    public void Close() => StartRoutine(FadeOut());

    public void Abort()
    {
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

    private IEnumerable<Wait> FadeOut()
    {
        for (var timer = 0f; timer < FadeSeconds; timer += Clock.Delta)
        {
            _canvasGroup.Alpha = 1 - timer / FadeSeconds;
            yield return Wait.NextFrame;
        }

        _canvasGroup.Alpha = 0;
        Owner.SetActive(false);
        Scenes.Unload(nameof(GameController.GameScenes.LoadingScreen));
    }
}
