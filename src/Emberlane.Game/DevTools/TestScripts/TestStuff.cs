/*
 * Looks up MapSetup by name at start and logs what it finds, or its absence.
 */
namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Logs whether the scene has a battlefield's set-up.</summary>
public sealed class TestStuff : Component
{
    private const string Wanted = "MapSetup";

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// As an iterator it sets IsPlaying only once it is stepped.
    /// </summary>
    public IEnumerable<Wait> Play()
    {
        IsPlaying = true;
        yield return Wait.NextFrame;
    }

    protected override void OnStart() => Log.Info(Scenes.Find(Wanted)?.ToString() ?? $"There is no {Wanted}.");
}
