using Emberlane.Content.Sound;
using Emberlane.Engine.Animation;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Units;

/// <summary>Makes a figure heard when its clip says that it falls.</summary>
internal sealed class DeathCry : Component, IAnimationListener
{
    public const string ClipEvent = "Fall";

    public void OnAnimationEvent(string name)
    {
        if (name == ClipEvent)
        {
            SoundCue.PlayToEnd(Sounds.Death);
        }
    }
}
