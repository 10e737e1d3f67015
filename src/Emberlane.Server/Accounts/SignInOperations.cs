/*
 * Signs players in by password or by identity, and registers new accounts with a password. The
 * password routes look the player up and meet in SignInAsync, which counts an attempt before it
 * checks the hash. SignIn has the shape that SignInWays.MapTo takes for its sign-ins, and may
 * create the account on the way. New accounts from either path draw on one allowance per
 * household, taken before the account is made and returned if making it fails. Successful paths
 * end by telling WrongPasswords which household the player came from, or do so just before the
 * session opens.
 */
using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Limits;
using Emberlane.Server.Players;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>
/// The operations that need no session: signing in, registering and recovering. Each refusal comes before whatever it would have
/// spared: the hash of a password, or an account of the address's allowance.
/// </summary>
internal sealed class SignInOperations(
    Database database,
    PlayerStore players,
    SessionStore sessions,
    PlayerReports reports,
    Quota<Household> newAccounts,
    WrongPasswords wrongPasswords,
    PasswordChecks checks,
    TurnAways turnAways)
{
    private readonly IdentityStore _identities = new(database);
    private readonly PasswordStore _passwords = new(database);

    public void MapTo(OperationRouter router)
    {
        // The two password routes differ only in how they find the player. An unknown name or
        // address goes on as a null player id, so it passes through the same attempt count as a
        // wrong password.
        router.MapOpenAsync((LoginWithEmailAddressRequest request, IPAddress from) =>
            SignInAsync(request, from, _passwords.FindPlayerByEmail(request.TitleId, request.Email), request.Password));
        router.MapOpenAsync((LoginWithPlayFabRequest request, IPAddress from) =>
            SignInAsync(request, from, _passwords.FindPlayerByUsername(request.TitleId, request.Username), request.Password));
        router.MapOpenAsync<RegisterPlayFabUserRequest, RegisterPlayFabUserResult>(RegisterAsync);

        // This server sends no mail, and its answer does not tell who has an account.
        router.MapOpen((SendAccountRecoveryEmailRequest _) => new EmptyResult());
    }

    public LoginResult SignIn(LoginRequest request, IPAddress from, Identity identity)
    {
        // The digest makes SessionStore.Open drop this device's earlier session. With null, as for
        // a token identity, no session is replaced that way and only the limit per player applies.
        var device = identity.IsDevice ? identity.KeyDigest : null;
        var result = database.Transact(() =>
        {
            // Lookup, new account, identity and session share one transaction, so a failure
            // partway does not leave an account that its identity cannot reach.
            if (_identities.FindPlayer(request.TitleId, identity) is { } known)
            {
                return OpenSession(request, known, device, isNew: false);
            }

            if (!request.CreateAccount)
            {
                throw new BackendException(PlayFabErrorCode.AccountNotFound, "No account is linked to this sign-in.");
            }

            return Spending(from, () =>
            {
                var playerId = players.Create(request.TitleId);
                _identities.Attach(request.TitleId, playerId, identity);
                return OpenSession(request, playerId, device, isNew: true);
            });
        });
        wrongPasswords.Remember(result.PlayFabId, Household.Of(from));
        return result;
    }

    private async Task<LoginResult> SignInAsync(LoginRequest request, IPAddress from, string? playerId, string password)
    {
        var household = Household.Of(from);
        // The attempt is entered before the slow hash and taken back later if it proves
        // undeserved, so guesses sent side by side are counted while their hashes still wait.
        if (!wrongPasswords.TryBegin(household, playerId, out var attempt, out var wait))
        {
            turnAways.Count(TurnAwayCause.WrongPasswords, from);
            throw Refusal(
                PlayFabErrorCode.TooManyWrongPasswords,
                "Too many wrong passwords have been tried on this account or from your address",
                wait);
        }

        bool matches;
        try
        {
            matches = playerId is not null
                && _passwords.Find(playerId) is { } login
                && await checks.RunAsync(from, () => Secrets.PasswordMatches(password, login.Hash));
        }
        catch
        {
            // A failure here says nothing about the password. When PasswordChecks refuses because
            // its queue is full, for example, the player does not lose an attempt.
            wrongPasswords.Undo(attempt);
            throw;
        }

        // The attempt stays counted on this way out alone. An unknown player and a wrong password
        // get the same answer.
        if (!matches)
        {
            throw new BackendException(PlayFabErrorCode.InvalidUsernameOrPassword, "The name or the password is wrong.");
        }

        wrongPasswords.Undo(attempt);
        wrongPasswords.Remember(playerId!, household);
        return OpenSession(request, playerId!, device: null, isNew: false);
    }

    /// <summary>
    /// SignIn calls this inside its own transaction, SignInAsync outside any. SessionStore.Open
    /// starts one in both cases, so Database.Transact has to allow nesting.
    /// </summary>
    private LoginResult OpenSession(LoginRequest request, string playerId, string? device, bool isNew) => new()
    {
        PlayFabId = playerId,
        SessionTicket = sessions.Open(playerId, device),
        NewlyCreated = isNew,
        InfoResultPayload = reports.Combined(playerId, request.InfoRequestParameters ?? new()),
    };

    private async Task<RegisterPlayFabUserResult> RegisterAsync(RegisterPlayFabUserRequest request, IPAddress from)
    {
        // The cheap checks come first, so a malformed or taken name costs neither allowance nor
        // hash. Take stands before the try because a refused Take has taken nothing that the catch
        // could return.
        PasswordLogin.Check(request.Username, request.Email, request.Password);
        _passwords.CheckFree(request.TitleId, request.Username, request.Email);
        Take(from);
        try
        {
            // Hashing finishes before the transaction opens, so the database is not held while the
            // hash waits its turn. The name may be taken during that wait, which is why
            // PasswordStore.Add checks it again inside the transaction.
            var hash = await checks.RunAsync(from, () => Secrets.HashPassword(request.Password));
            var login = new PasswordLogin(request.Username, request.Email, hash);
            var result = database.Transact(() =>
            {
                var playerId = players.Create(request.TitleId);
                _passwords.Add(request.TitleId, playerId, login);
                var ticket = sessions.Open(playerId);
                return new RegisterPlayFabUserResult { PlayFabId = playerId, SessionTicket = ticket, Username = login.Username };
            });
            wrongPasswords.Remember(result.PlayFabId, Household.Of(from));
            return result;
        }
        catch
        {
            // Another registration may have taken the name meanwhile: no account was made.
            newAccounts.Return(Household.Of(from));
            throw;
        }
    }

    /// <summary>Makes an account at the cost of one of the address's allowance, which a refusal on the way gives back.</summary>
    private T Spending<T>(IPAddress from, Func<T> make)
    {
        Take(from);
        try
        {
            return make();
        }
        catch
        {
            newAccounts.Return(Household.Of(from));
            throw;
        }
    }

    /// <summary>Only a new account is counted: signing in to one that exists never meets the allowance.</summary>
    private void Take(IPAddress from)
    {
        // TryTake and Return must be given the same household, or the allowance would go back to
        // somebody else.
        if (!newAccounts.TryTake(Household.Of(from), out var wait))
        {
            turnAways.Count(TurnAwayCause.NewAccounts, from);
            throw Refusal(PlayFabErrorCode.TooManyNewAccounts, "Too many accounts have been made from your address", wait);
        }
    }

    /// <summary>A refusal that says how long to wait, in its message and, for the game to show, in its details.</summary>
    private static BackendException Refusal(PlayFabErrorCode code, string reason, TimeSpan wait)
    {
        // Rounds up, so that a player who waits as told is not early: 61 seconds gives 2 minutes.
        // A wait of zero still gives 1.
        var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
        return BackendException.Reason(
            code,
            $"{reason}. Try again in {minutes} minutes.",
            HttpStatusCode.TooManyRequests,
            ("MINUTES", minutes));
    }
}
