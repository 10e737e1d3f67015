using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>What every way of signing in has in common.</summary>
public abstract class LoginRequest : TitleRequest, IRequest<LoginResult>
{
    public bool CreateAccount;
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters;
}
