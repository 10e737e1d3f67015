namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with the identifier of an Android device.</summary>
public sealed class LoginWithAndroidDeviceIDRequest : LoginRequest
{
    public string AndroidDeviceId = "";
}
