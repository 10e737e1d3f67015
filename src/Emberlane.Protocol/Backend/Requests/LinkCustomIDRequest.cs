namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Lets an identifier that the game made up sign in to the current account.</summary>
public sealed class LinkCustomIDRequest : LinkRequest
{
    public string CustomId = "";
}
