using Emberlane.Protocol.Backend;
using Emberlane.Server.Http;

namespace Emberlane.Server.Accounts;

/// <summary>A device or a social user that can sign in without a password. Its key is as good as one, so only a digest is kept.</summary>
internal sealed record Identity(IdentityKind Kind, string KeyDigest)
{
    public bool IsDevice => Kind is not (IdentityKind.Facebook or IdentityKind.Google);

    /// <summary>An empty id is refused: every device without one would share an account.</summary>
    public static Identity OfDevice(IdentityKind kind, string deviceId) =>
        string.IsNullOrWhiteSpace(deviceId)
            ? throw BackendException.InvalidField("DeviceId", "The device id is empty.")
            : new Identity(kind, Secrets.Digest(deviceId));

    public static Identity OfToken(IdentityKind kind, string token, bool allowStandIns) =>
        allowStandIns && StandInProof.UserOf(token) is { } user
            ? new Identity(kind, Secrets.Digest(user))
            : throw new BackendException(PlayFabErrorCode.InvalidToken, $"This server does not accept that {kind} sign-in.");
}
