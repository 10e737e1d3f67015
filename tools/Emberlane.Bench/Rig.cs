using System.Diagnostics;
using Emberlane.Desktop.Hosting;
using Emberlane.Desktop.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Core;
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>
/// The real window with the frame limit off, which notes what each frame of a driven game costs. Sound is made and mixed as if there
/// were a device, since its samples take time and memory too.
/// </summary>
internal sealed class Rig : IFrameStepper, IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private const int UsualFrames = 1 << 13;
    private const float IdleSeconds = 10;

    private readonly GameWindow _window;
    private readonly Mixer _mixer = new();
    private readonly float[] _samples = new float[(int)(Mixer.SampleRate * GameHarness.FrameSeconds)];
    private List<FrameCost>? _recording;
    private long _frames;

    public Rig()
    {
        StaticState.Remember();
        _window = new GameWindow(Size, limitFrameRate: false);

        // As the game does while its first scene is built.
        _window.Rehearse();
        AudioSource.Output = _mixer;
    }

    /// <summary>One frame in this many is drawn.</summary>
    public int DrawingInterval { get; init; } = 1;

    /// <summary>The frames that run during the action.</summary>
    public List<FrameCost> Record(Action play)
    {
        var frames = _recording = new List<FrameCost>(UsualFrames);
        play();
        _recording = null;
        return frames;
    }

    /// <summary>The mean bytes that a frame allocates, drawing included, while the player does nothing.</summary>
    public double IdleAllocation(GameHarness game) => Record(() => game.Run(IdleSeconds)).Average(frame => frame.Bytes);

    public void Step(float seconds)
    {
        var (cpu, bytes) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        var start = Stopwatch.GetTimestamp();
        Loop.Step(seconds);
        var logic = Stopwatch.GetElapsedTime(start);
        if (++_frames % DrawingInterval == 0)
        {
            _window.Draw();
        }

        _recording?.Add(new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            logic.TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true) - bytes));
        _mixer.Mix(_samples);
    }

    public void Screenshot(string name) => _window.Screenshot().SavePng(name + ".png");

    public void Dispose() => _window.Dispose();
}
