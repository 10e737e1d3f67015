namespace Emberlane.Game.Platform;

public sealed record PlayGamesOptions(
    string OAuthScope, bool RequestsServerAuthCode, bool ForcesRefresh, bool WritesDebugLog, bool HidesPopups = false);
