using Emberlane.Game.Platform;

namespace Emberlane.Desktop.StandIns;

/// <summary>Stands in for Google Play Games on the Android profile. It reaches no network.</summary>
internal sealed class PlayGamesStandIn : IPlayGames
{
    private readonly StandInUser _user = new("PlayGames", "¡Google Play Games");
    private bool _givesCodes;

    public bool IsAuthenticated => _user.Token is not null;

    public string ServerAuthCode => _givesCodes ? _user.Token ?? "" : "";

    public string IdToken => "";

    public void Activate(PlayGamesOptions options) => _givesCodes = options.RequestsServerAuthCode;

    public void Authenticate(Action<bool> onResult) => _user.SignIn(onResult);

    public void GetAnotherServerAuthCode(bool reAuthenticateIfNeeded, Action<string> onCode) => onCode(ServerAuthCode);

    public void SignOut() => _user.SignOut();
}
