namespace Emberlane.Engine.Host;

/// <summary>Facts about the machine and the application, filled in by the host.</summary>
public static class Device
{
    public static DevicePlatform Platform { get; set; }

    public static bool IsMobile => Platform != DevicePlatform.Desktop;

    public static string Model { get; set; } = "Desktop";

    public static string OperatingSystem { get; set; } = Environment.OSVersion.VersionString;

    public static int ProcessorMegahertz { get; set; } = 3000;

    public static int MemoryMegabytes { get; set; } = 4096;

    public static int ShaderLevel { get; set; } = 50;

    /// <summary>The platform's identifier of this device; empty where it gives none.</summary>
    public static string UniqueIdentifier { get; set; } = "";

    /// <summary>Whether the platform reports any network at all.</summary>
    public static bool HasNetwork { get; set; } = true;

    /// <summary>The version shown to the player; the host fills in the one that the outdated-client gate checks.</summary>
    public static string ApplicationVersion { get; set; } = "";

    public static string ApplicationIdentifier { get; set; } = "";

    public static bool RunsInBackground { get; set; }

    /// <summary>Hands an address to the system's handler.</summary>
    public static Action<string> OpenUrl { get; set; } = url => Log.Info($"Nothing here opens {url}");
}
