/*
 * Drives the developer panel: OpenPanel shows one of five tab panels, while other methods open
 * sample dialogs, switch graphics settings, flip the visibility of the menu and combat screens, or
 * load a test scene. OnStart records the screen size that ScaleResolution multiplies, so scaling
 * depends on it having run. The account and matchmaking methods share the Dialogs property.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.DevTools;

/// <summary>The developer panel. This file has its tabs, the fake dialogs, the graphics switches and the ways to the test scenes.</summary>
public sealed partial class DevView : Component
{
    public const string MenuCanvasName = "MainMenu canvas";

    private const string TestTerm = "misc/test";

    public SceneObject PanelGeneral = null!;
    public SceneObject PanelUI = null!;
    public SceneObject PanelLogin = null!;
    public SceneObject PanelGraphics = null!;
    public SceneObject PanelMisc = null!;

    private SceneObject? _menu;
    private SceneObject? _combatUi;
    private float _resolutionScaling = 1;
    private int _originalResolutionWidth;
    private int _originalResolutionHeight;

    public enum DevPanel
    {
        General,
        UI,
        Login,
        Graphics,
        Misc,
    }

    private static DialogCanvasController Dialogs => DialogCanvasController.Instance;

    public void Open() => this.OpenDialog();

    public void Close() => this.CloseDialog();

    public void OpenPanel(DevPanel panel)
    {
        // Each panel's state comes from comparing it with the argument, so one call shows the
        // chosen panel and hides the other four, whichever was open before.
        PanelGeneral.SetActive(panel == DevPanel.General);
        PanelUI.SetActive(panel == DevPanel.UI);
        PanelLogin.SetActive(panel == DevPanel.Login);
        PanelGraphics.SetActive(panel == DevPanel.Graphics);
        PanelMisc.SetActive(panel == DevPanel.Misc);
    }

    public void FakeError(string text) => Dialogs.RequestError(string.IsNullOrEmpty(text) ? TestTerm : text);

    public void FakeConfirm() => Dialogs.RequestConfirmation(TestTerm, TestTerm, null);

    public void FakeTextInput() => Dialogs.RequestTextInput(TestTerm, TestTerm, null, null, "pretyped default");

    public void ToggleShadows() =>
        Quality.Shadows = Quality.Shadows == ShadowQuality.Disabled ? ShadowQuality.HardOnly : ShadowQuality.Disabled;

    public void ToggleResolutionScaling()
    {
        // Repeated calls step through 0.5, 0.25 and back to 1: the values 1 and 0.5 are halved,
        // and anything else resets to full size. These fractions are exact in binary, so matching
        // a float against constants works here.
        _resolutionScaling = _resolutionScaling is 1 or 0.5f ? _resolutionScaling / 2 : 1;
        ScaleResolution(_resolutionScaling);
    }

    public void ScaleResolution(float scale)
    {
        // Scales the size recorded at start, not the current one, so calls do not compound: from
        // 1920x1080, 0.5 gives 960x540 and a following 0.25 gives 480x270.
        var width = (int)MathF.Floor(_originalResolutionWidth * scale);
        var height = (int)MathF.Floor(_originalResolutionHeight * scale);
        Screen.Resolution = new Vector2(width, height);
        Log.Info($"Setting screen resolution to {width}x{height} Scale[{scale}]");
    }

    public void ToggleMainMenu() => Flip(ref _menu, MenuCanvasName);

    public void ToggleCombatUi() => Flip(ref _combatUi, CombatNames.CombatScreen);

    public void ToggleFps()
    {
    }

    public void ToggleBloom() => QualityController.Instance.Bloom = !QualityController.Instance.Bloom;

    public void EffectsScene() => LeaveMenuFor(DevScenes.EffectsViewer);

    public void UnitsScene() => LeaveMenuFor(DevScenes.UnitsViewer);

    public void TestsScene() => LeaveMenuFor(DevScenes.Tests);

    protected override void OnEnable() => ShowMatchmakeSettings();

    protected override void OnStart()
    {
        (_originalResolutionWidth, _originalResolutionHeight) = (Screen.Width, Screen.Height);
        OpenPanel(DevPanel.General);
    }

    // The object is kept because a search by name does not find it once it is hidden.
    private static void Flip(ref SceneObject? kept, string name)
    {
        // The search by name runs only when OrNull yields null for the kept object. If that finds
        // nothing either, the call has no effect and the next one searches again.
        kept = kept.OrNull() ?? Scenes.Find(name);
        kept?.SetActive(!kept.ActiveSelf);
    }

    private void LeaveMenuFor(string scene)
    {
        // A menu that is still behind the login or the loading screen is waited for, and the wait would never end.
        var isCovered = Scenes.IsLoaded(nameof(GameController.GameScenes._StartGame))
            || Scenes.IsLoaded(nameof(GameController.GameScenes.LoadingScreen));
        // If the main menu is not the active scene, or is covered, nothing is loaded and the panel
        // stays open.
        if (Scenes.Active.Name == nameof(GameController.GameScenes.MainMenu) && !isCovered)
        {
            Scenes.Load(scene);
            Close();
        }
    }
}
