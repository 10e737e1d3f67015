namespace Emberlane.Game.Platform;

/// <summary>What the game asks of Google Play Games when it activates the service.</summary>
public sealed record PlayGamesOptions(
    string OAuthScope, bool RequestsServerAuthCode, bool ForcesRefresh, bool WritesDebugLog, bool HidesPopups = false);
