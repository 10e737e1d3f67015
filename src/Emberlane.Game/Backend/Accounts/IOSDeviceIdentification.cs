namespace Emberlane.Game.Backend.Accounts;

/// <summary>
/// The platform gives no identifier, and an empty one would put all its players into one account: the stored one stands in.
/// </summary>
public sealed class IOSDeviceIdentification : IDeviceIdentificationAdapter
{
    private readonly MockDeviceIdentification _stored = new();

    public string GetUniqueIdentifier()
    {
        if (Device.Platform != DevicePlatform.Ios)
        {
            Log.Error("Using IOSDeviceIdentification for non iOS device.");
        }

        return _stored.GetUniqueIdentifier();
    }
}
