namespace Emberlane.Protocol.Backend;

/// <summary>
/// The tokens and signatures of the local stand-ins for the phone's services. They prove nothing, since anybody can make one,
/// so a server takes them only when it is told to.
/// </summary>
public static class StandInProof
{
    public const string ReceiptSignature = "stand-in";

    private const string TokenPrefix = "stand-in:";

    /// <summary>The access token or authorisation code that signs in <paramref name="userId"/>.</summary>
    public static string TokenFor(string userId) => TokenPrefix + userId;

    /// <summary>The user whom a token names; null for any other text.</summary>
    public static string? UserOf(string token) =>
        token.StartsWith(TokenPrefix, StringComparison.Ordinal) && token.Length > TokenPrefix.Length ? token[TokenPrefix.Length..] : null;
}
