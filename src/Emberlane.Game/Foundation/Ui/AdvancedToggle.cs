using Emberlane.Engine.Audio;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>A toggle with a click sound and a look for each state. Like a tab, it locks while on, unless told otherwise.</summary>
public class AdvancedToggle : Toggle
{
    public SceneObject? Normal;
    public SceneObject? Pressed;
    public AudioClip? ClickClip;
    public bool CanUntoggleItself;

    public void OnToggle(bool state)
    {
        Normal?.SetActive(!state);
        Pressed?.SetActive(state);
        if (!CanUntoggleItself)
        {
            Interactable = !state;
        }

        if (Interactable)
        {
            SoundCue.PlayClick(ClickClip);
        }
    }

    protected override void OnWake() => Changed += OnToggle;

    protected override void OnEnable() => OnToggle(IsOn);
}
