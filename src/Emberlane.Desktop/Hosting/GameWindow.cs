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

    private readonly InputReader _input;
    private readonly bool _limitsFrameRate;
    private readonly FramePainter _painter;
    private bool _minimised;

    /// <summary>Opens the window and sets the screen's shape. Without a size it is as large as suits the monitor.</summary>
    public GameWindow(WindowSize? size = null, bool limitFrameRate = true)
    {
        var wanted = size ?? new WindowSize(Screen.Width, Screen.DefaultHeight);
        Screen.Height = wanted.ScreenHeight;
        _limitsFrameRate = limitFrameRate;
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
        Raylib.ClearBackground(new Raylib_cs.Color(0x17, 0x12, 0x30, 0xff));
        Raylib.EndDrawing();
        _painter = new FramePainter(Viewport, NativeLog.HasGraphicsCard);
    }

    /// <summary>Raised after each frame, with whether every picture in it was in place.</summary>
    public event Action<bool>? FrameShown;

    public bool ShouldClose => Raylib.WindowShouldClose() || Loop.QuitRequested;

    private static Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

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

            Frame(Raylib.GetFrameTime());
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
        Raylib.EndDrawing();
        FrameShown?.Invoke(_painter.WasComplete);
    }

    /// <summary>
    /// Has the driver compile, while the caller waits for the first scene, the programs that the first frame draws with; once
    /// <paramref name="sceneIsBuilt"/>, the engine is the window's again, and the frame's pictures are begun meanwhile.
    /// </summary>
    public void Rehearse(Func<bool>? sceneIsBuilt = null)
    {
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
        Raylib.EndDrawing();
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

    private void Paint(bool complete)
    {
        Raylib.SetTargetFPS(!_limitsFrameRate ? 0 : Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : DefaultFrameRate);
        Raylib.BeginDrawing();
        _painter.Draw(Viewport, complete);
    }
}
