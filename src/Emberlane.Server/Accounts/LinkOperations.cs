/*
 * Links identities to the caller's account, unlinks social ones, and adds a password login. MapTo
 * routes the unlink and password requests, while Link is called directly with an Identity already
 * built from a device id or token. Identities and passwords sit in separate stores over one
 * database.
 */
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>Adds and removes ways of signing in to the caller's account.</summary>
internal sealed class LinkOperations(Database database, PasswordChecks checks)
{
    private readonly IdentityStore _identities = new(database);
    private readonly PasswordStore _passwords = new(database);

    public void MapTo(OperationRouter router)
    {
        router.Map((Caller caller, UnlinkFacebookAccountRequest _) => Unlink(caller, IdentityKind.Facebook));
        router.Map((Caller caller, UnlinkGoogleAccountRequest _) => Unlink(caller, IdentityKind.Google));
        router.MapAsync<AddUsernamePasswordRequest, AddUsernamePasswordResult>(AddPasswordAsync);
    }

    // An account may have many devices, but only one user of each social network.
    public EmptyResult Link(Caller caller, LinkRequest request, Identity identity) =>
        database.Transact(() =>
        {
            // Lookup, checks and writes share one transaction, so the holder found here is the one
            // the decision is about.
            var holder = _identities.FindPlayer(caller.TitleId, identity);
            var wouldReplace = !identity.IsDevice && _identities.Has(caller.PlayerId, identity.Kind);
            // ForceLink never helps when the caller already holds this very identity. It does let
            // a second Facebook user replace the first.
            if (holder == caller.PlayerId || (wouldReplace && !request.ForceLink))
            {
                throw new BackendException(
                    identity.IsDevice ? PlayFabErrorCode.DeviceAlreadyLinked : PlayFabErrorCode.AccountAlreadyLinked,
                    "This account is linked already.");
            }

            // A device held by another player gives LinkedDeviceAlreadyClaimed; with ForceLink,
            // Attach moves it to the caller.
            if (holder is not null && !request.ForceLink)
            {
                throw new BackendException(
                    identity.IsDevice ? PlayFabErrorCode.LinkedDeviceAlreadyClaimed : PlayFabErrorCode.LinkedAccountAlreadyClaimed,
                    "That sign-in belongs to another account.");
            }

            if (wouldReplace)
            {
                // The old user has a different key digest, so it is removed by kind; otherwise the
                // account could keep two users of one network.
                _identities.Detach(caller.PlayerId, identity.Kind);
            }

            _identities.Attach(caller.TitleId, caller.PlayerId, identity);
            return new EmptyResult();
        });

    /// <summary>
    /// Goes by kind alone, so the caller need not say which user was linked.
    /// </summary>
    private EmptyResult Unlink(Caller caller, IdentityKind kind) =>
        _identities.Detach(caller.PlayerId, kind)
            ? new EmptyResult()
            : throw new BackendException(PlayFabErrorCode.AccountNotLinked, $"This account is not linked to {kind}.");

    private async Task<AddUsernamePasswordResult> AddPasswordAsync(Caller caller, AddUsernamePasswordRequest request)
    {
        // Both checks can refuse only by throwing, and they come before the hash so that a refused
        // request does not cost one.
        PasswordLogin.Check(request.Username, request.Email, request.Password);
        _passwords.CheckAddable(caller.TitleId, caller.PlayerId, request.Username, request.Email);
        var hash = await checks.RunAsync(caller.Address, () => Secrets.HashPassword(request.Password));
        _passwords.Add(caller.TitleId, caller.PlayerId, new PasswordLogin(request.Username, request.Email, hash));
        return new AddUsernamePasswordResult { Username = request.Username };
    }
}
