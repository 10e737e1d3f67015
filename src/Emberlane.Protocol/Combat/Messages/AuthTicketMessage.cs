/*
 * Puts the five fields on the wire without names or tags, so Read must take them in exactly the
 * order in which Write puts them.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>Who joins which map, and with which loadout.</summary>
public sealed class AuthTicketMessage : MessageBase
{
    public string PlayFabId = "";
    public string AuthTicket = "";
    public bool IsLocal;
    public int MapId;
    /// <summary>
    /// Write throws if this exceeds 65,535 bytes, or if either string exceeds 32,767 bytes.
    /// </summary>
    public byte[] LoadoutBinary = [];

    public override void Write(MessageWriter writer)
    {
        writer.WriteString(PlayFabId);
        writer.WriteString(AuthTicket);
        writer.WriteBool(IsLocal);
        writer.WritePacked(MapId);
        writer.WriteBytes(LoadoutBinary);
    }

    public override void Read(MessageReader reader)
    {
        PlayFabId = reader.ReadString();
        AuthTicket = reader.ReadString();
        IsLocal = reader.ReadBool();
        MapId = reader.ReadPacked();
        LoadoutBinary = reader.ReadBytes();
    }
}
