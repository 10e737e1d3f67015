using System.Text.RegularExpressions;

namespace Emberlane.Game.Foundation.App;

/// <summary>How capable the device is: 0 for the weakest, about 1 for a strong one.</summary>
internal static partial class DeviceRating
{
    private const int LeastShaderLevel = 50;
    private const float WeakestMegahertz = 1500;
    private const float StrongMegahertz = 3900;

    // The scale is made for phones. A desktop reports its idle or base clock, and does far more in a cycle.
    private const float LeastDesktopProcessorRating = 0.5f;

    public static float Rate()
    {
        var apiLevel = ReadApiLevel();
        float[] ratings =
        [
            Logged("processorFrequency", Device.ProcessorMegahertz, RateProcessor(isDesktop: apiLevel is null)),
            Logged("systemMemorySize", Device.MemoryMegabytes, RateMemory()),
            Logged("apiLevel", apiLevel, RateApi(apiLevel)),
        ];
        return ratings.Min() <= 0 || Device.ShaderLevel < LeastShaderLevel ? 0 : ratings.Average();
    }

    /// <summary>Android names its API level after the first hyphen of its description. A desktop has none.</summary>
    private static int? ReadApiLevel() =>
        Device.Platform == DevicePlatform.Android && ApiLevel().Match(Device.OperatingSystem) is { Success: true } match
            ? int.Parse(match.Groups[1].Value)
            : null;

    private static float RateProcessor(bool isDesktop) => Math.Max(
        (Device.ProcessorMegahertz - WeakestMegahertz) / (StrongMegahertz - WeakestMegahertz),
        isDesktop ? LeastDesktopProcessorRating : 0);

    private static float RateMemory() => Device.MemoryMegabytes switch
    {
        < 1000 => 0,
        < 2000 => 0.25f,
        < 3000 => 0.5f,
        _ => 1,
    };

    private static float RateApi(int? level) => level switch
    {
        < 23 => 0,
        23 => 0.25f,
        <= 27 => 0.5f,
        _ => 1,
    };

    private static float Logged(string fact, int? value, float rating)
    {
        Log.Info($"<color=grey>SystemInfo.{fact} is {value?.ToString() ?? "none"}. Rating -> {rating}.</color>");
        return rating;
    }

    [GeneratedRegex("^[^-]*API-([0-9]{1,3})")]
    private static partial Regex ApiLevel();
}
