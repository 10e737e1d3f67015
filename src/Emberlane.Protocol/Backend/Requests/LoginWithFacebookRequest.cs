namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with a Facebook access token.</summary>
public sealed class LoginWithFacebookRequest : LoginRequest
{
    public string AccessToken = "";
}
