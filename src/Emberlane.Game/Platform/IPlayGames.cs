namespace Emberlane.Game.Platform;

/// <summary>Google Play Games, as far as signing in needs it. Callbacks arrive on the main thread.</summary>
public interface IPlayGames
{
    bool IsAuthenticated { get; }

    /// <summary>The code that the backend takes as proof of the user; empty when there is none.</summary>
    string ServerAuthCode { get; }

    /// <summary>Empty unless the service has issued one.</summary>
    string IdToken { get; }

    /// <summary>Configures the service and makes it the one that authenticates the local user.</summary>
    void Activate(PlayGamesOptions options);

    void Authenticate(Action<bool> onResult);

    void GetAnotherServerAuthCode(bool reAuthenticateIfNeeded, Action<string> onCode);

    void SignOut();
}
