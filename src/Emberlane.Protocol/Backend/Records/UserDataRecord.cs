namespace Emberlane.Protocol.Backend.Records;

/// <summary>The value under one key of the player's data.</summary>
public sealed class UserDataRecord
{
    public string Value = "";
}
