namespace Emberlane.Protocol.Backend.Records;

/// <summary>What only the owner of an account sees.</summary>
public sealed class UserPrivateAccountInfo
{
    public string? Email;
}
