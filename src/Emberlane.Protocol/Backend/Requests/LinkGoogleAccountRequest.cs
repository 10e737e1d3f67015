namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Lets a Play Games user sign in to the current account.</summary>
public sealed class LinkGoogleAccountRequest : LinkRequest
{
    public string ServerAuthCode = "";
}
