namespace Emberlane.Game.Backend.Accounts;

/// <summary>The identifier of this device, from the adapter that suits the platform.</summary>
public static class DeviceIdentificationSystem
{
    private const int ShownCharacters = 8;

    public static IDeviceIdentificationAdapter? DeviceIdentificationAdapter { get; private set; }

    public static string GetIdentifier() => (DeviceIdentificationAdapter ??= CreateAdapter()).GetUniqueIdentifier();

    /// <summary>An identifier is all it takes to sign in, so logs and screens get only enough of it to tell devices apart.</summary>
    public static string Abridge(string identifier) => identifier[..Math.Min(ShownCharacters, identifier.Length / 2)] + "…";

    private static IDeviceIdentificationAdapter CreateAdapter()
    {
        switch (Device.Platform)
        {
            case DevicePlatform.Ios:
                return new IOSDeviceIdentification();
            case DevicePlatform.Android:
                return new AndroidDeviceIdentification();
            default:
                Log.Warning("Using Mocked Device Identification class");
                return new MockDeviceIdentification();
        }
    }
}
