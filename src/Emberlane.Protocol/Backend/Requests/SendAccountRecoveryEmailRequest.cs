using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Asks for help with a forgotten password.</summary>
public sealed class SendAccountRecoveryEmailRequest : TitleRequest, IRequest<EmptyResult>
{
    public string Email = "";
}
