using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>Adds and removes ways of signing in to the caller's account.</summary>
internal sealed class LinkOperations(Database database, bool allowStandIns)
{
    private readonly IdentityStore _identities = new(database);
    private readonly PasswordStore _passwords = new(database);

    public void MapTo(OperationRouter router)
    {
        router.Map((Caller caller, LinkCustomIDRequest request) =>
            Link(caller, request, Identity.OfDevice(IdentityKind.Custom, request.CustomId)));
        router.Map((Caller caller, LinkAndroidDeviceIDRequest request) =>
            Link(caller, request, Identity.OfDevice(IdentityKind.AndroidDevice, request.AndroidDeviceId)));
        router.Map((Caller caller, LinkIOSDeviceIDRequest request) =>
            Link(caller, request, Identity.OfDevice(IdentityKind.IosDevice, request.DeviceId)));
        router.Map((Caller caller, LinkFacebookAccountRequest request) =>
            Link(caller, request, Identity.OfToken(IdentityKind.Facebook, request.AccessToken, allowStandIns)));
        router.Map((Caller caller, LinkGoogleAccountRequest request) =>
            Link(caller, request, Identity.OfToken(IdentityKind.Google, request.ServerAuthCode, allowStandIns)));
        router.Map((Caller caller, UnlinkFacebookAccountRequest _) => Unlink(caller, IdentityKind.Facebook));
        router.Map((Caller caller, UnlinkGoogleAccountRequest _) => Unlink(caller, IdentityKind.Google));
        router.Map<AddUsernamePasswordRequest, AddUsernamePasswordResult>(AddPassword);
    }

    // An account may have many devices, but only one user of each social network.
    private EmptyResult Link(Caller caller, LinkRequest request, Identity identity) =>
        database.Transact(() =>
        {
            var holder = _identities.FindPlayer(caller.TitleId, identity);
            var wouldReplace = !identity.IsDevice && _identities.Has(caller.PlayerId, identity.Kind);
            if (holder == caller.PlayerId || (wouldReplace && !request.ForceLink))
            {
                throw new BackendException(
                    identity.IsDevice ? PlayFabErrorCode.DeviceAlreadyLinked : PlayFabErrorCode.AccountAlreadyLinked,
                    "This account is linked already.");
            }

            if (holder is not null && !request.ForceLink)
            {
                throw new BackendException(
                    identity.IsDevice ? PlayFabErrorCode.LinkedDeviceAlreadyClaimed : PlayFabErrorCode.LinkedAccountAlreadyClaimed,
                    "That sign-in belongs to another account.");
            }

            if (wouldReplace)
            {
                _identities.Detach(caller.PlayerId, identity.Kind);
            }

            _identities.Attach(caller.TitleId, caller.PlayerId, identity);
            return new EmptyResult();
        });

    private EmptyResult Unlink(Caller caller, IdentityKind kind) =>
        _identities.Detach(caller.PlayerId, kind)
            ? new EmptyResult()
            : throw new BackendException(PlayFabErrorCode.AccountNotLinked, $"This account is not linked to {kind}.");

    private AddUsernamePasswordResult AddPassword(Caller caller, AddUsernamePasswordRequest request)
    {
        _passwords.Add(caller.TitleId, caller.PlayerId, PasswordLogin.Create(request.Username, request.Email, request.Password));
        return new AddUsernamePasswordResult { Username = request.Username };
    }
}
