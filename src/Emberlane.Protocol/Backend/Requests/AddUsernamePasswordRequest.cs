using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Gives the current account a user name and a password.</summary>
public sealed class AddUsernamePasswordRequest : IRequest<AddUsernamePasswordResult>
{
    public string Username = "";
    public string Email = "";
    public string Password = "";
}
