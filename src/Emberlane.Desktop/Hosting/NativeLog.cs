using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberlane.Engine.Core;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>Sends the window library's warnings to our log, and ends the process in good order when it cannot open a window.</summary>
internal static unsafe class NativeLog
{
    private const int NoWindowExitCode = 1;

    private static readonly (string Warning, string Explanation)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Failed to initialize Window", "this display's graphics driver does not offer OpenGL 3.3"),
    ];

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        foreach (var (warning, explanation) in FatalWarnings)
        {
            // The library carries on after these and crashes, and no exception can pass through it.
            if (message.StartsWith(warning))
            {
                Console.Error.WriteLine($"{GameWindow.Title} cannot start: {explanation}.");
                Environment.Exit(NoWindowExitCode);
            }
        }
    }
}
