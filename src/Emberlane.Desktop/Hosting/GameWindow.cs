using System.Diagnostics.CodeAnalysis;
using Emberlane.Desktop.Graphics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Host;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>
/// The native window, which shows whatever the engine holds. <see cref="Run"/> plays in real time; a tool may instead
/// call <see cref="Frame"/> itself and feed <see cref="Engine.Inputs.Input"/>. One to a process, used on one thread.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Emberlane";

    private const int DefaultFrameRate = 60;

    /// <summary>Leaves room for the title bar and the desktop's panels.</summary>
    private const float MonitorShare = 0.88f;

    /// <summary>What the window shows before the first frame, and around the screen where their shapes differ.</summary>
    public static readonly Raylib_cs.Color Backdrop = new(0x17, 0x12, 0x30, 0xff);

    private readonly InputReader _input;
    private readonly bool _limitsFrameRate;
    private FramePainter? _painter;
    private EarlyContext? _early;
    private bool _minimised;
    private (double End, float Seconds) _frame;

    /// <summary>Opens the window and sets the screen's shape. Without a size it is as large as suits the monitor.</summary>
    public GameWindow(WindowSize? size = null, bool limitFrameRate = true)
        : this(size, limitFrameRate, early: null)
    {
    }

    /// <summary>
    /// As the other, and the window owns <paramref name="early"/>, which it draws with once that has taken over (<see cref="Rehearse"/>).
    /// </summary>
    internal GameWindow(WindowSize? size, bool limitFrameRate, EarlyContext? early)
    {
        var wanted = WantedSize(size);
        Screen.Height = wanted.ScreenHeight;
        _limitsFrameRate = limitFrameRate;
        _early = early;
        NativeLog.Attach();
        var pacing = limitFrameRate ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(wanted.Width, wanted.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        FitMonitor(wanted, size is null ? MonitorShare : 1);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        _input = new InputReader();

        // Something shows at once, before any shader of ours is compiled.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        Raylib.EndDrawing();
        if (early is null)
        {
            _painter = new FramePainter(Viewport, NativeLog.HasGraphicsCard);
        }
    }

    /// <summary>Raised after each frame, with whether every picture in it was in place.</summary>
    public event Action<bool>? FrameShown;

    public bool ShouldClose => Raylib.WindowShouldClose() || Loop.QuitRequested;

    private static Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The window library's frame time, or ours while another context draws, since the library then times no frame.</summary>
    private float FrameSeconds => _early is { IsInUse: true } ? _frame.Seconds : Raylib.GetFrameTime();

    /// <summary>The size that the window is opened at, before it fits the monitor.</summary>
    public static WindowSize WantedSize(WindowSize? size) => size ?? new WindowSize(Screen.Width, Screen.DefaultHeight);

    /// <summary>Plays with the real clock, mouse and keyboard until the window is closed or the game quits.</summary>
    public void Run(CancellationToken stop = default)
    {
        while (!ShouldClose && !stop.IsCancellationRequested)
        {
            _input.Read(Viewport);
            if (Raylib.IsWindowMinimized() != _minimised)
            {
                _minimised = !_minimised;
                Loop.SetPaused(_minimised);
            }

            Frame(FrameSeconds);
        }
    }

    /// <summary>Steps the engine by that many seconds and shows the result.</summary>
    public void Frame(float seconds)
    {
        Loop.Step(seconds);
        Draw();
    }

    /// <summary>Shows the engine's present state, for a caller that steps the engine itself.</summary>
    public void Draw()
    {
        Paint(complete: false);
        EndFrame();
        FrameShown?.Invoke(_painter!.WasComplete);
    }

    /// <summary>
    /// Has the driver compile, while the caller waits for the first scene, the programs that the first frame draws with; once
    /// <paramref name="sceneIsBuilt"/>, the engine is the window's again, and the frame's pictures are begun meanwhile.
    /// </summary>
    public void Rehearse(Func<bool>? sceneIsBuilt = null)
    {
        if (TakeOver())
        {
            return;
        }

        _painter.RehearseTitle(Viewport, sceneIsBuilt ?? (() => false));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>The whole window as it now looks, with every picture in place.</summary>
    public unsafe Pixels Screenshot()
    {
        Paint(complete: true);
        var image = Raylib.LoadImageFromScreen();
        var pixels = new Pixels(image.Width, image.Height, new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        Raylib.UnloadImage(image);
        EndFrame();
        return pixels;
    }

    public unsafe void SetIcon(Pixels icon)
    {
        fixed (byte* first = icon.Rgba)
        {
            const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Image { Data = first, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = Rgba });
        }
    }

    /// <summary>Everything on the graphics card goes with the window.</summary>
    public void Dispose()
    {
        _early?.Dispose();
        Raylib.CloseWindow();
        Graphics.Shader.ForgetStages();
    }

    private static void FitMonitor(WindowSize wanted, float share)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
        {
            return;
        }

        var size = wanted.Within(room.X * share, room.Y * share);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Draws with the early context where it has taken over, having built the renderer and compiled the title's programs; otherwise
    /// builds the renderer here. False unless it took over.
    /// </summary>
    [MemberNotNull(nameof(_painter))]
    private bool TakeOver()
    {
        if (_painter is not null)
        {
            return false;
        }

        if (_early?.TakeOver() is { } painter)
        {
            _painter = painter;
            _frame = (Raylib.GetTime(), 0);
            return true;
        }

        // What was built there went with that context.
        _early?.Dispose();
        _early = null;
        Graphics.Shader.ForgetStages();
        _painter = new FramePainter(Viewport, NativeLog.HasGraphicsCard);
        return false;
    }

    private void Paint(bool complete)
    {
        TakeOver();
        Raylib.SetTargetFPS(TargetFrameRate);
        Raylib.BeginDrawing();
        _painter.Draw(Viewport, complete);
    }

    private int TargetFrameRate => !_limitsFrameRate ? 0 : Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : DefaultFrameRate;

    /// <summary>As the window library ends a frame, but shown from the early context where that draws.</summary>
    private void EndFrame()
    {
        if (_early is not { IsInUse: true } early)
        {
            Raylib.EndDrawing();
            return;
        }

        Rlgl.DrawRenderBatchActive();
        early.Swap();
        var now = Raylib.GetTime();
        if (TargetFrameRate > 0 && now - _frame.End < 1.0 / TargetFrameRate)
        {
            Raylib.WaitTime(1.0 / TargetFrameRate - (now - _frame.End));
            now = Raylib.GetTime();
        }

        _frame = (now, (float)(now - _frame.End));
        Raylib.PollInputEvents();
    }
}
