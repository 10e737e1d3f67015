namespace Emberlane.Game.Platform;

/// <summary>How a Facebook log-in ended.</summary>
public sealed record FacebookLoginResult(string? Error = null);
