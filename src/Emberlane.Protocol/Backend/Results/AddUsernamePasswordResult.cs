namespace Emberlane.Protocol.Backend.Results;

/// <summary>The user name that the account now has.</summary>
public sealed class AddUsernamePasswordResult
{
    public string Username = "";
}
