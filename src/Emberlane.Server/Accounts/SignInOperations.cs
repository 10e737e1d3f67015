using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Limits;
using Emberlane.Server.Players;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>The operations that need no session: signing in, registering and recovering.</summary>
internal sealed class SignInOperations(
    Database database,
    PlayerStore players,
    SessionStore sessions,
    PlayerReports reports,
    NewAccountQuota quota,
    TurnAways turnAways,
    bool allowStandIns)
{
    private readonly IdentityStore _identities = new(database);
    private readonly PasswordStore _passwords = new(database);

    public void MapTo(OperationRouter router)
    {
        router.MapOpen((LoginWithCustomIDRequest request, IPAddress from) =>
            SignIn(request, from, Identity.OfDevice(IdentityKind.Custom, request.CustomId)));
        router.MapOpen((LoginWithAndroidDeviceIDRequest request, IPAddress from) =>
            SignIn(request, from, Identity.OfDevice(IdentityKind.AndroidDevice, request.AndroidDeviceId)));
        router.MapOpen((LoginWithIOSDeviceIDRequest request, IPAddress from) =>
            SignIn(request, from, Identity.OfDevice(IdentityKind.IosDevice, request.DeviceId)));
        router.MapOpen((LoginWithFacebookRequest request, IPAddress from) =>
            SignIn(request, from, Identity.OfToken(IdentityKind.Facebook, request.AccessToken, allowStandIns)));
        router.MapOpen((LoginWithGoogleAccountRequest request, IPAddress from) =>
            SignIn(request, from, Identity.OfToken(IdentityKind.Google, request.ServerAuthCode, allowStandIns)));
        router.MapOpen((LoginWithEmailAddressRequest request) =>
            SignIn(request, _passwords.FindPlayerByEmail(request.TitleId, request.Email), request.Password));
        router.MapOpen((LoginWithPlayFabRequest request) =>
            SignIn(request, _passwords.FindPlayerByUsername(request.TitleId, request.Username), request.Password));
        router.MapOpen<RegisterPlayFabUserRequest, RegisterPlayFabUserResult>(Register);

        // This server sends no mail, and its answer does not tell who has an account.
        router.MapOpen((SendAccountRecoveryEmailRequest _) => new EmptyResult());
    }

    private LoginResult SignIn(LoginRequest request, IPAddress from, Identity identity) =>
        database.Transact(() =>
        {
            if (_identities.FindPlayer(request.TitleId, identity) is { } known)
            {
                return OpenSession(request, known, isNew: false);
            }

            if (!request.CreateAccount)
            {
                throw new BackendException(PlayFabErrorCode.AccountNotFound, "No account is linked to this sign-in.");
            }

            var playerId = CreatePlayer(request.TitleId, from);
            _identities.Attach(request.TitleId, playerId, identity);
            return OpenSession(request, playerId, isNew: true);
        });

    private LoginResult SignIn(LoginRequest request, string? playerId, string password)
    {
        if (playerId is null || _passwords.Find(playerId) is not { } login || !Secrets.PasswordMatches(password, login.Hash))
        {
            throw new BackendException(PlayFabErrorCode.InvalidUsernameOrPassword, "The name or the password is wrong.");
        }

        return OpenSession(request, playerId, isNew: false);
    }

    private LoginResult OpenSession(LoginRequest request, string playerId, bool isNew) => new()
    {
        PlayFabId = playerId,
        SessionTicket = sessions.Open(playerId),
        NewlyCreated = isNew,
        InfoResultPayload = reports.Combined(playerId, request.InfoRequestParameters ?? new()),
    };

    private RegisterPlayFabUserResult Register(RegisterPlayFabUserRequest request, IPAddress from)
    {
        var login = PasswordLogin.Create(request.Username, request.Email, request.Password);
        return database.Transact(() =>
        {
            var playerId = CreatePlayer(request.TitleId, from);
            _passwords.Add(request.TitleId, playerId, login);
            var ticket = sessions.Open(playerId);
            return new RegisterPlayFabUserResult { PlayFabId = playerId, SessionTicket = ticket, Username = login.Username };
        });
    }

    /// <summary>Only a new account is counted: signing in to one that exists never meets the allowance.</summary>
    private string CreatePlayer(string titleId, IPAddress from)
    {
        if (!quota.TryTake(from, out var wait))
        {
            turnAways.Count(TurnAwayCause.NewAccounts, from);
            var minutes = (int)Math.Ceiling(wait.TotalMinutes);
            throw BackendException.Reason(
                PlayFabErrorCode.TooManyNewAccounts,
                $"Too many accounts have been made from your address. Try again in {minutes} minutes.",
                HttpStatusCode.TooManyRequests,
                ("MINUTES", minutes));
        }

        return players.Create(titleId);
    }
}
