/*
 * Ties four toggles to the game settings in both directions. OnWake subscribes handlers that store
 * each change at once, so Continue only closes the dialog and there is nothing to cancel.
 */
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>The settings dialog: a switch for each of the player's <see cref="GameSettings"/>.</summary>
public sealed class SettingsController : Component
{
    public AdvancedToggle Music = null!;
    public AdvancedToggle Sound = null!;
    public AdvancedToggle Zoom = null!;
    public AdvancedToggle ScreenShake = null!;

    private static GameSettings Settings => GameController.Instance.GameSettings;

    public void Continue() => this.CloseDialog();

    protected override void OnWake()
    {
        Music.Changed += OnMusicChanged;
        Sound.Changed += isOn => Settings.Sound = isOn;
        Zoom.Changed += isOn => Settings.Zoom = isOn;
        ScreenShake.Changed += isOn => Settings.ScreenShake = isOn;
    }

    /// <summary>
    /// Reads the settings again each time the dialog is shown, so the toggles match values changed
    /// elsewhere meanwhile.
    /// </summary>
    protected override void OnEnable()
    {
        Music.IsOn = Settings.Music;
        Sound.IsOn = Settings.Sound;
        Zoom.IsOn = Settings.Zoom;
        ScreenShake.IsOn = Settings.ScreenShake;
    }

    private static void OnMusicChanged(bool isOn)
    {
        Settings.Music = isOn;
        // Switching off silences music already playing; switching on only stores the choice here.
        if (!isOn)
        {
            MusicController.Instance.StopMusic();
        }
    }
}
