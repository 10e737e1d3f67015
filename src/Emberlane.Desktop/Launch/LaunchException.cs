namespace Emberlane.Desktop.Launch;

/// <summary>The game cannot start. The message is written for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
