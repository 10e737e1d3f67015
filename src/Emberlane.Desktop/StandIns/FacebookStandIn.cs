using Emberlane.Game.Platform;

namespace Emberlane.Desktop.StandIns;

/// <summary>Stands in for Facebook. It reaches no network, so its app events go nowhere.</summary>
internal sealed class FacebookStandIn : IFacebook
{
    private readonly StandInUser _user = new("Facebook", "¡Facebook");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => AccessToken is not null;

    public string? AccessToken => _user.Token;

    public void Init(Action onInitialized, Action<bool>? onGameShown = null)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult) =>
        _user.SignIn(_ => onResult(new FacebookLoginResult()));

    public void LogOut() => _user.SignOut();

    public void ActivateApp()
    {
    }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
    }
}
