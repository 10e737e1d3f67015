using System.Runtime.InteropServices;
using Raylib_cs;

namespace Emberlane.Desktop.Hosting;

/// <summary>The parts of X and of its OpenGL binding that a context of our own needs; each is 0 where the system lacks it.</summary>
internal static unsafe class Glx
{
    public const int FramebufferConfigId = 0x8013;
    public const int Renderer = 0x1F01;

    private const string X = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const int AnyPropertyType = 0;

    public static readonly delegate* unmanaged<int> InitThreads = (delegate* unmanaged<int>)LinuxLibrary.Export(X, "XInitThreads");
    public static readonly delegate* unmanaged<sbyte*, nint> OpenDisplay =
        (delegate* unmanaged<sbyte*, nint>)LinuxLibrary.Export(X, "XOpenDisplay");
    public static readonly delegate* unmanaged<nint, int> CloseDisplay =
        (delegate* unmanaged<nint, int>)LinuxLibrary.Export(X, "XCloseDisplay");
    public static readonly delegate* unmanaged<nint, int> DefaultScreen =
        (delegate* unmanaged<nint, int>)LinuxLibrary.Export(X, "XDefaultScreen");
    public static readonly delegate* unmanaged<nint, nuint> DefaultRoot =
        (delegate* unmanaged<nint, nuint>)LinuxLibrary.Export(X, "XDefaultRootWindow");
    public static readonly delegate* unmanaged<nint, int> Flush = (delegate* unmanaged<nint, int>)LinuxLibrary.Export(X, "XFlush");
    public static readonly delegate* unmanaged<void*, int> Free = (delegate* unmanaged<void*, int>)LinuxLibrary.Export(X, "XFree");
    public static readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint> SetErrorHandler =
        (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)LinuxLibrary.Export(X, "XSetErrorHandler");

    public static readonly delegate* unmanaged<nint, int, int*, int*, nint*> ChooseConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)LinuxLibrary.Export(Gl, "glXChooseFBConfig");
    public static readonly delegate* unmanaged<nint, nint, int, int*, int> ConfigValue =
        (delegate* unmanaged<nint, nint, int, int*, int>)LinuxLibrary.Export(Gl, "glXGetFBConfigAttrib");
    public static readonly delegate* unmanaged<nint, nint, int*, nuint> CreatePbuffer =
        (delegate* unmanaged<nint, nint, int*, nuint>)LinuxLibrary.Export(Gl, "glXCreatePbuffer");
    public static readonly delegate* unmanaged<nint, nuint, void> DestroyPbuffer =
        (delegate* unmanaged<nint, nuint, void>)LinuxLibrary.Export(Gl, "glXDestroyPbuffer");
    public static readonly delegate* unmanaged<nint, nuint, nuint, nint, int> MakeCurrent =
        (delegate* unmanaged<nint, nuint, nuint, nint, int>)LinuxLibrary.Export(Gl, "glXMakeContextCurrent");
    public static readonly delegate* unmanaged<nint, nuint, void> SwapBuffers =
        (delegate* unmanaged<nint, nuint, void>)LinuxLibrary.Export(Gl, "glXSwapBuffers");
    public static readonly delegate* unmanaged<nint, nint, void> DestroyContext =
        (delegate* unmanaged<nint, nint, void>)LinuxLibrary.Export(Gl, "glXDestroyContext");
    public static readonly delegate* unmanaged<nint> CurrentContext =
        (delegate* unmanaged<nint>)LinuxLibrary.Export(Gl, "glXGetCurrentContext");
    public static readonly delegate* unmanaged<nint> CurrentDisplay =
        (delegate* unmanaged<nint>)LinuxLibrary.Export(Gl, "glXGetCurrentDisplay");
    public static readonly delegate* unmanaged<nuint> CurrentDrawable =
        (delegate* unmanaged<nuint>)LinuxLibrary.Export(Gl, "glXGetCurrentDrawable");
    public static readonly delegate* unmanaged<nuint> CurrentReadDrawable =
        (delegate* unmanaged<nuint>)LinuxLibrary.Export(Gl, "glXGetCurrentReadDrawable");
    public static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext =
        (delegate* unmanaged<nint, nint, int, int*, int>)LinuxLibrary.Export(Gl, "glXQueryContext");
    public static readonly delegate* unmanaged<int, sbyte*> GetString =
        (delegate* unmanaged<int, sbyte*>)LinuxLibrary.Export(Gl, "glGetString");

    /// <summary>glXGetProcAddress, the loader that the window library's OpenGL bindings take.</summary>
    public static readonly nint ProcAddress = LinuxLibrary.Export(Gl, "glXGetProcAddress");

    private static readonly delegate* unmanaged<nint, sbyte*, int, nuint> InternAtom =
        (delegate* unmanaged<nint, sbyte*, int, nuint>)LinuxLibrary.Export(X, "XInternAtom");
    private static readonly delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int> QueryTree =
        (delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int>)LinuxLibrary.Export(X, "XQueryTree");
    private static readonly delegate* unmanaged<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>
        GetProperty = (delegate* unmanaged<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>)
            LinuxLibrary.Export(X, "XGetWindowProperty");

    /// <summary>The connections whose errors are ignored, and the handler that takes the others.</summary>
    private static readonly HashSet<nint> Quiet = [];
    private static delegate* unmanaged<nint, nint, int> _otherErrors;

    public static bool IsPresent => InitThreads is not null && OpenDisplay is not null && ChooseConfig is not null
        && MakeCurrent is not null && QueryTree is not null && GetProperty is not null && SetErrorHandler is not null && ProcAddress != 0;

    /// <summary>A function of OpenGL, which is the same for every context; 0 where the driver lacks it.</summary>
    public static nint Entry(string name)
    {
        using var text = name.ToUtf8Buffer();
        return ProcAddress == 0 ? 0 : ((delegate* unmanaged<sbyte*, nint>)ProcAddress)(text.AsPointer());
    }

    /// <summary>
    /// Opens a connection whose errors are ignored: a refusal there is answered by a null result and the window's own context, and
    /// a window of another program may close while it is looked through. X reports errors to one handler for the process, which
    /// passes on those of other connections, and which the window library puts back after each of its own.
    /// </summary>
    public static nint OpenQuietDisplay()
    {
        lock (Quiet)
        {
            if (_otherErrors is null)
            {
                _otherErrors = (delegate* unmanaged<nint, nint, int>)SetErrorHandler(&OnError);
            }
        }

        var display = OpenDisplay(null);
        lock (Quiet)
        {
            Quiet.Add(display);
        }

        return display;
    }

    public static void CloseQuietDisplay(nint display)
    {
        CloseDisplay(display);
        lock (Quiet)
        {
            Quiet.Remove(display);
        }
    }

    /// <summary>The window that this process shows, found by the process id that the window library gives it; 0 if there is none.</summary>
    public static nuint WindowOfThisProcess(nint display)
    {
        using var name = "_NET_WM_PID".ToUtf8Buffer();
        var pidAtom = InternAtom(display, name.AsPointer(), 1);
        return pidAtom == 0 ? 0 : Find(display, DefaultRoot(display), pidAtom, depth: 0);
    }

    /// <summary>A desktop puts each window in a frame of its own, one or two levels down.</summary>
    private static nuint Find(nint display, nuint window, nuint pidAtom, int depth)
    {
        if (depth > 0 && ProcessOf(display, window, pidAtom) == Environment.ProcessId)
        {
            return window;
        }

        nuint root, parent;
        nuint* children = null;
        uint count = 0;
        if (depth > 3 || QueryTree(display, window, &root, &parent, &children, &count) == 0 || children is null)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Find(display, children[i], pidAtom, depth + 1) is var found and not 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            Free(children);
        }
    }

    private static long ProcessOf(nint display, nuint window, nuint pidAtom)
    {
        nuint type, items, left;
        int format;
        byte* value = null;
        if (GetProperty(display, window, pidAtom, 0, 1, 0, AnyPropertyType, &type, &format, &items, &left, &value) != 0 || value is null)
        {
            return -1;
        }

        // A property of 32-bit items comes as longs.
        var process = format == 32 && items == 1 ? (long)*(nuint*)value : -1;
        Free(value);
        return process;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        lock (Quiet)
        {
            if (Quiet.Contains(display) || _otherErrors is null)
            {
                return 0;
            }
        }

        return _otherErrors(display, error);
    }
}
