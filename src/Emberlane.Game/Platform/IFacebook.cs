namespace Emberlane.Game.Platform;

/// <summary>What the game needs of the Facebook client: sign-in, and app events for analytics. Callbacks run on the main thread.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    /// <summary><paramref name="onGameShown"/> hears false when Facebook's own screens cover the game, and true afterwards.</summary>
    void Init(Action onInitialized, Action<bool>? onGameShown = null);

    void ActivateApp();

    /// <summary>A player who cancels gives a result without an error, and is not logged in.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult);

    void LogOut();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
