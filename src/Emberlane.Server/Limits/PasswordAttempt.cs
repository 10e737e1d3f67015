namespace Emberlane.Server.Limits;

/// <summary>The shares that one try of a password took: the account's only where it was charged.</summary>
internal readonly record struct PasswordAttempt(Household From, string? ChargedAccount);
