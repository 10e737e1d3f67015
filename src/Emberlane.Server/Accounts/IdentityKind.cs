namespace Emberlane.Server.Accounts;

/// <summary>Who vouches for an identity. The names are stored.</summary>
internal enum IdentityKind
{
    Custom,
    AndroidDevice,
    IosDevice,
    Facebook,
    Google,
}
