namespace Emberlane.Protocol.Backend.Records;

/// <summary>How the player appears in the game.</summary>
public sealed class UserTitleInfo
{
    public string DisplayName = "";
}
