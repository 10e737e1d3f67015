/*
 * Waits one second after start, then logs the device's identifiers, shortened by Abridge, followed
 * by MD5 digests of two of them. The digests cover the full values, so they can tell apart
 * identifiers whose shortened forms look alike.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using static Emberlane.Game.Backend.Accounts.DeviceIdentificationSystem;

namespace Emberlane.Game.DevTools.SignIn;

/// <summary>Logs the identifiers that a device could sign in with, abridged, and their digests to compare them by.</summary>
public sealed class DeviceId : Component
{
    private const float DelaySeconds = 1;

    public static string GetNative() => GetAndroidId();

    /// <summary>Empty on any other platform.</summary>
    public static string GetAndroidId() => Device.Platform == DevicePlatform.Android ? Device.UniqueIdentifier : "";

    public static string GetSystemInfo() => Device.UniqueIdentifier;

    /// <summary>
    /// ASCII encoding replaces each character outside its range with a question mark, so inputs
    /// that differ only in such characters share a digest. The result is 32 uppercase hex digits.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "A fingerprint to compare by eye; nothing trusts it.")]
    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    protected override void OnStart() => After(DelaySeconds, Report);

    private static void Report()
    {
        Log.Info($"Native: {Abridge(GetNative())}");
        Log.Info($"SystemInfo: {Abridge(GetSystemInfo())}");
        Log.Info($"AndroidId: {Abridge(GetAndroidId())}");
        Log.Info($"Sys MD5: {CreateMD5(GetSystemInfo())}");
        Log.Info($"A_id MD5: {CreateMD5(GetAndroidId())}");
    }
}
