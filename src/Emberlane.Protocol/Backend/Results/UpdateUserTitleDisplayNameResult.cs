namespace Emberlane.Protocol.Backend.Results;

/// <summary>The name that the player now goes by.</summary>
public sealed class UpdateUserTitleDisplayNameResult
{
    public string DisplayName = "";
}
