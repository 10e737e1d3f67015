namespace Emberlane.Harness;

/// <summary>The driven game did not do what was asked of it.</summary>
public sealed class HarnessException(string message) : Exception(message);
