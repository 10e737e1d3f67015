/*
 * Runs the shots as a routine that publishes one view at a time; when it ends or is stopped,
 * CurrentView reads null and the director chooses for itself.
 */
namespace Emberlane.Engine.Cinema;

/// <summary>Shots, one after another. While it plays, it tells a <see cref="CameraDirector"/> which view to take.</summary>
public sealed class Timeline : Component
{
    private readonly List<(VirtualCamera View, float Seconds)> _shots = [];
    private Routine? _playing;

    public bool IsPlaying => _playing is { IsDone: false };

    public VirtualCamera? CurrentView
    {
        get => IsPlaying ? field : null;
        private set;
    }

    public Timeline Shot(VirtualCamera view, float seconds)
    {
        // Add shots before Play: changing the list while Run enumerates it throws at the next
        // shot.
        _shots.Add((view, seconds));
        return this;
    }

    public void Play()
    {
        _playing?.Stop();
        _playing = StartRoutine(Run());
    }

    private IEnumerable<Wait> Run()
    {
        foreach (var (view, seconds) in _shots)
        {
            CurrentView = view;
            yield return Wait.Seconds(seconds);
        }
    }
}
