using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Changes the name that the player goes by.</summary>
public sealed class UpdateUserTitleDisplayNameRequest : IRequest<UpdateUserTitleDisplayNameResult>
{
    public string DisplayName = "";
}
