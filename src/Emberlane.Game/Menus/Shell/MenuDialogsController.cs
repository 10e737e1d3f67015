using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The one way to open a dialog of the main menu. Each request hands the dialog its data and shows it.</summary>
public sealed partial class MenuDialogsController : Singleton<MenuDialogsController>
{
    public PlayerView Player = null!;
    public AllianceView Alliance = null!;
    public CreditsView CreditsView = null!;
    public SceneObject TutorialFistMap = null!;

    public void RequestPlayerProfile() => Player.OpenDialog();

    public void RequestAlliance() => Alliance.OpenDialog();

    public void RequestCredits() => CreditsView.OpenDialog();

    public void RequestAccountStatus() => DialogCanvasController.Instance.RequestAccountStatus();

    public void RequestSettings() => DialogCanvasController.Instance.RequestSettings();

    public void RequestTutorialFistMap(bool show)
    {
        Log.Info($"RequestTutorialFistMap: {show}");
        TutorialFistMap.SetActive(show);
    }
}
