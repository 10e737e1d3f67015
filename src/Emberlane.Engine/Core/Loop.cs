using Emberlane.Engine.Inputs;
using Emberlane.Engine.Tweens;
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Core;

/// <summary>The frame. A host, with or without a window, calls <see cref="Step"/> on one thread and then draws.</summary>
public static class Loop
{
    /// <summary>Early in each frame: the place to deliver network and backend results.</summary>
    public static event Action? Polling;

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public static event Action<bool>? Paused;

    public static bool QuitRequested { get; private set; }

    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.RunOperations();
        Guard.RunEach(Polling);
        Input.Dispatch();
        Lifecycle.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.FixedUpdates.Run();
        }

        Lifecycle.Updates.Run();
        Routine.ResumeAll();
        Lifecycle.Animators.Run();
        Tween.AdvanceAll();

        // What this frame made is started before it is first drawn.
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Lifecycle.RunDestruction();
        Layout.Settle();
        Preferences.Save();
    }

    public static void SetPaused(bool paused) => Guard.RunEach(Paused, paused);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Destroys every object and winds the clock back, for the end of a run or a fresh start.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        Tween.KillAll();
        Input.Reset();
        Clock.Reset();
        Screen.Resolution = default;
        Preferences.Save();
        Polling = null;
        Paused = null;
        QuitRequested = false;
    }
}
