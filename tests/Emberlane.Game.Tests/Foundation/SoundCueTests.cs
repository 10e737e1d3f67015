/*
 * Opens the settings dialog and closes it at once, then looks at which clips are playing in the
 * scenes. With sound on, the opening and closing clips must play side by side; with it off,
 * neither may.
 */
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>The sounds that things make when they appear.</summary>
public sealed class SoundCueTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickDoesNotCutADialogsSoundShortAndBothHeedTheSetting(bool sound)
    {
        BootServices();
        // Silences whatever the boot started, so that only the dialog's sounds can be found
        // playing.
        Scenes.FindComponents<AudioSource>().ToList().ForEach(source => source.Stop());
        GameController.Instance.GameSettings.Sound = sound;
        DialogCanvasController.Instance.RequestSettings();
        Game.Click("Close");

        var playing = Scenes.FindComponents<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip).ToList();
        Assert.Equal((sound, sound), (playing.Contains(Sounds.DialogOpen), playing.Contains(Sounds.DialogClose)));
    }
}
