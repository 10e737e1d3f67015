using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Creates an account with a user name and a password, and signs in to it.</summary>
public sealed class RegisterPlayFabUserRequest : TitleRequest, IRequest<RegisterPlayFabUserResult>
{
    public string Username = "";
    public string Email = "";
    public string Password = "";
}
