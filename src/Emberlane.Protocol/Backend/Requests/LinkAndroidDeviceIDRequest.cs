namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Lets an Android device sign in to the current account.</summary>
public sealed class LinkAndroidDeviceIDRequest : LinkRequest
{
    public string AndroidDeviceId = "";
}
