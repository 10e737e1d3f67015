using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>
/// One animation of the interface, on the object that it animates. Its sequence is built at the first start, with the arguments
/// and positions of that moment, and replayed by every later one. It pauses while the object is hidden and dies with it.
/// </summary>
public abstract class Moxel : Component
{
    private Sequence? _sequence;

    public bool IsPlaying => _sequence is { IsPlaying: true };

    protected bool IsBuilt => _sequence is not null;

    /// <summary>Fades the whole object; it is added if the template has none.</summary>
    protected CanvasGroup Group => Owner.GetOrAdd<CanvasGroup>();

    /// <summary>Adds the steps of the animation to an empty sequence.</summary>
    protected abstract void CreateSequence(Sequence sequence);

    protected void Restart()
    {
        if (_sequence is null)
        {
            _sequence = new Sequence(this);
            CreateSequence(_sequence);
        }

        _sequence.Restart();
    }

    /// <summary>Starts from a newly built sequence, for animations that differ from one start to the next.</summary>
    protected void Rebuild()
    {
        KillSequence();
        Restart();
    }

    protected void PauseSequence() => _sequence?.Pause();

    protected void KillSequence()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    protected override void OnDisable() => PauseSequence();

    protected override void OnDestroy() => KillSequence();
}
