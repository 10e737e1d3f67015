using Emberlane.Desktop.Graphics;
using Emberlane.Engine.Logging;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>
/// Without a graphics card the driver compiles each of the title's programs for a good part of a frame, one after another, and only
/// for the context that draws with it. So a context of our own is made on another thread while the window library opens the window,
/// the renderer is built in it and the title's programs compiled there; then the window draws with it, and the window library's
/// own context stands aside. Where the two would not draw alike, the window keeps its own.
/// </summary>
internal sealed unsafe class EarlyContext : IDisposable
{
    private const int Side = 16;

    private static readonly int[] ConfigWanted =
    [
        0x8010, 0x0001 | 0x0004, // drawable type: window and pbuffer
        0x8011, 0x0001, // render type: RGBA
        5, 1, // double-buffered
        8, 8, 9, 8, 10, 8, 11, 8, // red, green, blue, alpha
        12, 24, 13, 8, // depth, stencil
        0,
    ];

    private static readonly int[] ContextWanted = [0x2091, 3, 0x2092, 3, 0x9126, 0x0001, 0];

    private readonly TaskCompletionSource<(WindowSize Size, Func<bool> SceneIsBuilt)> _wanted = new();
    private readonly Task<FramePainter?> _painter;

    /// <summary>The id of the pixel format chosen, or 0 if none was; the window's must be the same.</summary>
    private readonly TaskCompletionSource<int> _format = new();
    private readonly CancellationTokenSource _stop = new();
    private nint _display;
    private nint _config;
    private nint _context;
    private nuint _pbuffer;
    private nuint _window;
    private Task<(nint, nuint)>? _warming;
    private int _disposed;
    private (nint Display, nuint Draw, nuint Read, nint Context) _windowsOwn;

    private EarlyContext(nint display)
    {
        _display = display;
        _painter = Task.Factory.StartNew(Make, TaskCreationOptions.LongRunning);
    }

    /// <summary>Whether the window draws with this context.</summary>
    public bool IsInUse => _window != 0;

    /// <summary>
    /// Starts making a context of our own, where that can help: on X, without a graphics card; otherwise null. It is made while the
    /// options are read and the window opens, and waits for <see cref="Build"/> to say what to build in it.
    /// </summary>
    public static EarlyContext? Begin()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || HasGraphicsCard()
            || !Glx.IsPresent)
        {
            return null;
        }

        // Two connections to the display are used from two threads, and the window library's must not meet errors of ours.
        Glx.InitThreads();
        var early = new EarlyContext(Glx.OpenQuietDisplay());

        // A process that ends while the driver works on our thread can crash in the driver's own ending, as when the game is refused
        // at once: its end waits for that thread.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => early.Dispose();
        return early;
    }

    /// <summary>
    /// Builds the renderer for a window of that size, and compiles the title's programs, as <see cref="FramePainter.RehearseTitle"/>.
    /// </summary>
    public void Build(WindowSize size, Func<bool> sceneIsBuilt) => _wanted.TrySetResult((size, sceneIsBuilt));

    /// <summary>
    /// Waits for the renderer, and has the window draw with it from this thread on. Null, and nothing changed, where the context is
    /// not like the window's own, which is then current on this thread.
    /// </summary>
    public FramePainter? TakeOver()
    {
        // Known well before the title's compiles end, so that a window unlike ours does not wait for them.
        var ours = _format.Task.Result;
        _windowsOwn = (Glx.CurrentDisplay(), Glx.CurrentDrawable(), Glx.CurrentReadDrawable(), Glx.CurrentContext());
        var theirs = 0;
        if (ours == 0 || _windowsOwn.Context == 0
            || Glx.QueryContext(_windowsOwn.Display, _windowsOwn.Context, Glx.FramebufferConfigId, &theirs) != 0 || theirs != ours)
        {
            Log.Info($"The window draws with its own context: its pixel format is {theirs:x}, not {ours:x}");
            return null;
        }

        var painter = _painter.Result;
        if (painter is null)
        {
            return null;
        }

        var window = Glx.WindowOfThisProcess(_display);
        if (window == 0 || Glx.MakeCurrent(_display, window, window, _context) == 0)
        {
            Log.Info("The window draws with its own context: it was not found for ours");
            Glx.MakeCurrent(_windowsOwn.Display, _windowsOwn.Draw, _windowsOwn.Read, _windowsOwn.Context);
            return null;
        }

        _window = window;
        return painter;
    }

    /// <summary>Shows what was drawn into the window.</summary>
    public void Swap()
    {
        Glx.SwapBuffers(_display, _window);
        Glx.Flush(_display);
    }

    /// <summary>
    /// Stops the compiles at their next step, if they still go on. The window library's context is current again when it closes
    /// the window, which must come after.
    /// </summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
        {
            return;
        }

        _wanted.TrySetCanceled();
        _stop.Cancel();
        _painter.Wait();
        if (_window != 0)
        {
            Glx.MakeCurrent(_windowsOwn.Display, _windowsOwn.Draw, _windowsOwn.Read, _windowsOwn.Context);
        }

        Release();
    }

    private static bool HasGraphicsCard() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any();

    private FramePainter? Make()
    {
        try
        {
            if (!Open())
            {
                return null;
            }

            var renderer = Glx.GetString(Glx.Renderer);
            if (renderer is null || !NativeLog.SoftwareRenderers.Any(new string(renderer).Contains))
            {
                return null;
            }

            Rlgl.LoadExtensions((void*)Glx.ProcAddress);
            Gl.StartAsTheWindowDoes();
            Rlgl.ClearColor(GameWindow.Backdrop.R, GameWindow.Backdrop.G, GameWindow.Backdrop.B, GameWindow.Backdrop.A);
            var (size, sceneIsBuilt) = _wanted.Task.GetAwaiter().GetResult();
            var viewport = Viewport.Letterboxed(size.Width, size.Height);
            var painter = new FramePainter(viewport, hasGraphicsCard: false);

            ForgetWarming();
            painter.RehearseTitle(viewport, sceneIsBuilt, _stop.Token);
            return painter;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception failure)
        {
            Log.Warning($"The title's programs are compiled in the window's context instead: {failure.Message}");
            return null;
        }
        finally
        {
            _format.TrySetResult(0);
            if (_context != 0)
            {
                Glx.MakeCurrent(_display, 0, 0, 0);
            }
        }
    }

    private bool Open()
    {
        if (_display == 0)
        {
            return false;
        }

        // The window library's log names the renderer, in ours too.
        NativeLog.Attach();

        var count = 0;
        fixed (int* wanted = ConfigWanted)
        {
            var configs = Glx.ChooseConfig(_display, Glx.DefaultScreen(_display), wanted, &count);
            if (configs is null || count == 0)
            {
                return false;
            }

            _config = configs[0];
            Glx.Free(configs);
        }

        var format = 0;
        Glx.ConfigValue(_display, _config, Glx.FramebufferConfigId, &format);

        // The driver's compiler reads its built-in functions at the first compile of the process, for a good part of a frame, and
        // keeps them while a context that has compiled lives: another context takes that while this one is made and the renderer
        // begun, and lives until this one has compiled.
        _warming = Task.Run(ReadBuiltIns);
        (_context, _pbuffer) = CreateContext();
        if (_pbuffer == 0 || Glx.MakeCurrent(_display, _pbuffer, _pbuffer, _context) == 0)
        {
            return false;
        }

        _format.TrySetResult(format);
        return true;
    }

    private (nint Context, nuint Pbuffer) CreateContext()
    {
        var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Glx.Entry("glXCreateContextAttribsARB");
        int[] sides = [0x8041, Side, 0x8040, Side, 0];
        fixed (int* wanted = ContextWanted)
        fixed (int* pbuffer = sides)
        {
            var context = createContext is null ? 0 : createContext(_display, _config, 0, 1, wanted);
            return (context, context == 0 ? 0 : Glx.CreatePbuffer(_display, _config, pbuffer));
        }
    }

    private (nint, nuint) ReadBuiltIns()
    {
        var (context, pbuffer) = CreateContext();
        if (pbuffer != 0 && Glx.MakeCurrent(_display, pbuffer, pbuffer, context) != 0)
        {
            Gl.CompileNothing();
            Glx.MakeCurrent(_display, 0, 0, 0);
        }

        return (context, pbuffer);
    }

    private void ForgetWarming()
    {
        if (_warming is { } warming)
        {
            var (context, pbuffer) = warming.Result;
            Forget(context, pbuffer);
            _warming = null;
        }
    }

    private void Forget(nint context, nuint pbuffer)
    {
        if (context != 0)
        {
            Glx.DestroyContext(_display, context);
        }

        if (pbuffer != 0)
        {
            Glx.DestroyPbuffer(_display, pbuffer);
        }
    }

    private void Release()
    {
        ForgetWarming();
        Forget(_context, _pbuffer);
        if (_display != 0)
        {
            Glx.CloseQuietDisplay(_display);
        }

        (_context, _pbuffer, _display, _window) = (0, 0, 0, 0);
    }
}
