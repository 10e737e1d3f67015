/*
 * Fills in the engine's Device settings when a session starts, and opens links while the game
 * runs. Install mixes facts measured on this machine, such as memory and processor speed, with
 * fixed values and others that follow from the chosen platform. IsWeb decides which addresses
 * OpenInBrowser accepts, and the --backend option uses the same test.
 */
using System.ComponentModel;
using System.Diagnostics;
using Emberlane.Engine.Host;
using Emberlane.Engine.Logging;
using Emberlane.Model.Definitions;

namespace Emberlane.Desktop.Launch;

/// <summary>Tells the engine about this machine, or about the phone that it stands in for.</summary>
internal static class DeviceFacts
{
    private const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    private const long BytesPerMegabyte = 1 << 20;

    public static void Install(DevicePlatform platform)
    {
        Device.Platform = platform;
        Device.Model = platform.ToString();
        Device.OperatingSystem = platform == DevicePlatform.Android ? "Android OS 13 / API-33" : Environment.OSVersion.VersionString;
        Device.ApplicationIdentifier = "org.emberlane.game";
        Device.ApplicationVersion = TitleConstants.ApplicationVersion;
        Device.MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
        // Without a reading, the value that Device already holds stays.
        Device.ProcessorMegahertz = ReadTopMegahertz() ?? Device.ProcessorMegahertz;
    }

    /// <summary>Opens web addresses in the player's browser. Any other kind would have the system run whatever claims it.</summary>
    public static void OpenInBrowser(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !address.IsWeb())
        {
            Log.Info($"Nothing here opens {url}");
            return;
        }

        try
        {
            // The shell picks the browser, as an address is no program to run. Dispose frees only
            // our handle, and Start may answer null.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser opens {url}: {failure.Message}");
        }
    }

    /// <summary>
    /// Needs an absolute address, since Scheme throws on a relative one.
    /// </summary>
    public static bool IsWeb(this Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    /// <summary>
    /// The file holds kilohertz, so 3600000 gives 3600. A missing, unreadable or non-numeric file
    /// gives null.
    /// </summary>
    private static int? ReadTopMegahertz()
    {
        try
        {
            return File.Exists(TopKilohertzFile) && int.TryParse(File.ReadAllText(TopKilohertzFile), out var kilohertz)
                ? kilohertz / 1000
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
