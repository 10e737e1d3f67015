/*
 * Checks credentials before anything is sent, then makes the requests for sign-in, registration,
 * names and password recovery. Both password sign-ins go through the private SignIn to
 * Helper_Login, which turns the answer into a session or a failure. Input refused here is reported
 * by the login failure event and not by the caller's error callback. Name and recovery requests
 * report through Helper_Bridge instead.
 */
using System.Text.RegularExpressions;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Kestrune;

/// <summary>Signs in with a password, registers accounts and looks after their names.</summary>
public static class Helper_LoginEmail
{
    private const string _emailPattern = @"^([0-9a-zA-Z]([\+\-_\.][0-9a-zA-Z]+)*)+@(([0-9a-zA-Z][-\w]*[0-9a-zA-Z]*\.)+[a-zA-Z0-9]{2,17})$";
    /// <summary>
    /// The message in RegistrationProblem says "longer than 5 characters", so the two have to
    /// change together.
    /// </summary>
    private const int ShortestPassword = 6;

    // With backtracking, the pattern's nested repeats take exponential time on a long name.
    private static readonly Lazy<Regex> EmailAddress = new(() => new Regex(_emailPattern, RegexOptions.NonBacktracking));

    /// <summary>A password sign-in never creates an account.</summary>
    public static void LoginEmail(bool createAccount) => Login();

    /// <summary>No password is ever stored, so this ends in the validation failure.</summary>
    public static void Login()
    {
        Log.Info("Email login");
        LoginWithEmail("", "", null, null);
    }

    public static void LoginWithEmail(string user, string password, Action? successCallback, Action? errorCallback)
    {
        // The empty checks come first because ValidateEmail would throw on null. A refusal carries
        // a named reason, which the event's handlers can show in place of the text.
        if (string.IsNullOrEmpty(user) || string.IsNullOrEmpty(password) || !ValidateEmail(user))
        {
            Helper_Login.RaiseLoginFailedEvent(
                "Username or Password is invalid. Check credentails and try again",
                MessageDisplayStyle.error,
                Reason.Named("NoSavedCredentials"));
            return;
        }

        SignIn(new LoginWithEmailAddressRequest { Email = user, Password = password }, UserLoginMethod.Email, errorCallback);
    }

    /// <summary>
    /// The name is not held to the email pattern; it only has to be there.
    /// </summary>
    public static void LoginWithUsername(string user, string password, Action? successCallback, Action? errorCallback)
    {
        if (string.IsNullOrEmpty(user) || string.IsNullOrEmpty(password))
        {
            OnLoginFail("User Name and Password cannot be blank.", MessageDisplayStyle.error);
            return;
        }

        SignIn(new LoginWithPlayFabRequest { Username = user, Password = password }, UserLoginMethod.Username, errorCallback);
    }

    public static void RegisterNewPlayfabAccount(
        string user, string pass1, string pass2, string email, Action? successCallback, Action? errorCallback)
    {
        // Null means that no problem was found; otherwise the text goes out as the failure and no
        // request is sent.
        if (RegistrationProblem(user, pass1, pass2, email) is { } problem)
        {
            OnLoginFail(problem, MessageDisplayStyle.error);
            return;
        }

        var request = new RegisterPlayFabUserRequest
        {
            TitleId = PlayFabClientAPI.TitleId,
            Username = user,
            Email = email,
            Password = pass1,
        };
        // With an error callback the failure event is not raised, as OnLoginError leaves the
        // failure to the callback. The light panel is shown either way.
        PlayFabClientAPI.Send(request, OnRegisterResult, error => Helper_Login.OnLoginError(error, errorCallback));
    }

    /// <summary>
    /// Raises the login success event with no payload, so its handlers have to cope with null. No
    /// session ticket is stored here.
    /// </summary>
    public static void OnRegisterResult(RegisterPlayFabUserResult result) =>
        Helper_Login.RaiseLoginSuccessEvent(null, "New Account Registered", MessageDisplayStyle.none);

    /// <summary>
    /// Both length limits are inclusive. A name outside them sends nothing, and the callback is
    /// then not called; it is not called after a backend error either.
    /// </summary>
    public static void UpdateDisplayName(string displayName, Action<UpdateUserTitleDisplayNameResult>? callback)
    {
        if (Names.Length(displayName) is >= Names.MinDisplayNameLength and <= Names.MaxLength)
        {
            PlayFabClientAPI.Send(
                new UpdateUserTitleDisplayNameRequest { DisplayName = displayName },
                OnResult,
                Helper_Bridge.PlayFabErrorCallback);
        }

        void OnResult(UpdateUserTitleDisplayNameResult result)
        {
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.UpdateDisplayName);
            callback?.Invoke(result);
        }
    }

    public static void AddUserNameAndPassword(string user, string pass, string email, Action<AddUsernamePasswordResult>? callback)
    {
        var request = new AddUsernamePasswordRequest { Username = user, Password = pass, Email = email };
        PlayFabClientAPI.Send(request, OnResult, Helper_Bridge.PlayFabErrorCallback);

        void OnResult(AddUsernamePasswordResult result)
        {
            // The callback runs before the bus is told, the reverse of UpdateDisplayName, so a
            // listener on the bus already finds the callback's changes.
            callback?.Invoke(result);
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.AddUsernamePassword);
        }
    }

    public static void SendAccountRecoveryEmail(string email) => PlayFabClientAPI.Send(
        new SendAccountRecoveryEmailRequest { Email = email, TitleId = PlayFabClientAPI.TitleId },
        _ => Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.SendAccountRecoveryEmail),
        Helper_Bridge.PlayFabErrorCallback);

    /// <summary>
    /// Passes no reason and, unlike Helper_Login.OnLoginError, leaves the panels alone.
    /// </summary>
    public static void OnLoginFail(string details, MessageDisplayStyle style) => Helper_Login.RaiseLoginFailedEvent(details, style);

    public static void Logout() => Log.Info("Email logout");

    public static bool GetAuthStatus() => false;

    /// <summary>The whole text has to match: the pattern's end mark alone would let a final line break through.</summary>
    public static bool ValidateEmail(string em) => !em.EndsWith('\n') && EmailAddress.Value.IsMatch(em);

    /// <summary>
    /// The first password must not be null, as its length is read; RegistrationProblem rules that
    /// out beforehand. "abcde" given twice fails, "abcdef" given twice passes.
    /// </summary>
    public static bool ValidatePassword(string p1, string p2) => p1 == p2 && p1.Length >= ShortestPassword;

    /// <summary>
    /// Returns the first problem only. The check for empty fields has to stay in front, since the
    /// later ones read the texts without a null check.
    /// </summary>
    private static string? RegistrationProblem(string user, string pass1, string pass2, string email)
    {
        if (new[] { user, pass1, pass2, email }.Any(string.IsNullOrEmpty))
        {
            return "All fields are required.";
        }

        if (!ValidatePassword(pass1, pass2))
        {
            return "Passwords must match and be longer than 5 characters.";
        }

        return ValidateEmail(email) ? null : "Invalid Email format.";
    }

    private static void SignIn(LoginRequest request, UserLoginMethod method, Action? errorCallback)
    {
        // A null errorCallback is allowed: OnLoginError then raises the failure event with a text
        // made from the backend's error.
        Helper_Login.SignIn(request, method, error => Helper_Login.OnLoginError(error, errorCallback));
        Helper_Login.RaiseAuthStatusEvent("login/logging_in");
    }
}
