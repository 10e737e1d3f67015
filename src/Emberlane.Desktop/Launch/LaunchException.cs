namespace Emberlane.Desktop.Launch;

/// <summary>The game cannot start. The message is written for the player.</summary>
internal sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
