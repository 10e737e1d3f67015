/*
 * Subscribes to its own click at start and plays ClickClip through SoundCue, which checks the
 * sound setting.
 */
using Emberlane.Engine.Audio;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>A button with a click sound.</summary>
public class AdvancedButton : Button
{
    public AudioClip? ClickClip;

    public void SetInteractable(bool able) => Interactable = able;

    protected override void OnStart() => Clicked += () => SoundCue.PlayClick(ClickClip);
}
