namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with the identifier of an iOS device.</summary>
public sealed class LoginWithIOSDeviceIDRequest : LoginRequest
{
    public string DeviceId = "";
}
