using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberlane.Engine.Logging;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>Sends the window library's warnings to our log, and ends the process in good order when it cannot open a window.</summary>
internal static unsafe class NativeLog
{
    private const int NoWindowExitCode = 1;
    private const string NoOpenGl = "this display's graphics driver does not offer OpenGL 3.3";

    private static readonly (string Warning, string Explanation)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Failed to initialize Window", NoOpenGl),

        // The interface, its version or a fitting pixel format is missing.
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>Known once the window is open, since the library names the renderer only in its log.</summary>
    public static bool HasGraphicsCard { get; private set; }

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("> Renderer:"))
        {
            HasGraphicsCard = !SoftwareRenderers.Any(message.Contains);
            Log.Info(message.Trim(' ', '>'));

            // From here on the library would report every buffer that it makes.
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }

        if (level < (int)TraceLogLevel.Warning)
        {
            return;
        }

        Log.Warning(message);
        foreach (var (warning, explanation) in FatalWarnings)
        {
            // The library carries on after these and crashes, and no exception can pass through it.
            if (!Raylib.IsWindowReady() && message.StartsWith(warning))
            {
                Console.Error.WriteLine($"{GameWindow.Title} cannot start: {explanation}.");
                Environment.Exit(NoWindowExitCode);
            }
        }
    }
}
