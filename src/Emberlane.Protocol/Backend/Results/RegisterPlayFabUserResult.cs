namespace Emberlane.Protocol.Backend.Results;

/// <summary>The answer to a registration.</summary>
public sealed class RegisterPlayFabUserResult : SessionResult
{
    public string Username = "";
}
