namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Lets an iOS device sign in to the current account.</summary>
public sealed class LinkIOSDeviceIDRequest : LinkRequest
{
    public string DeviceId = "";
}
