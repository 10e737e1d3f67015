namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Lets a Facebook user sign in to the current account.</summary>
public sealed class LinkFacebookAccountRequest : LinkRequest
{
    public string AccessToken = "";
}
