namespace Emberlane.Protocol.Backend.Records;

/// <summary>Who is meant to see a key of the player's data.</summary>
public enum UserDataPermission
{
    Private,
    Public,
}
