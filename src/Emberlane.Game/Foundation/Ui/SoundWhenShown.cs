using Emberlane.Engine.Audio;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Plays a sound of the interface each time that its object appears.</summary>
public sealed class SoundWhenShown : Component
{
    public required AudioClip Clip { get; init; }

    protected override void OnEnable() => SoundCue.PlayToEnd(Clip);
}
