namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The map and the units that a combat starts with.</summary>
public sealed class LoadGameMessage : MessageBase
{
    public int mapId;
    public byte[] UnitsBinary = [];

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(mapId);
        writer.WriteBytes(UnitsBinary);
    }

    public override void Read(MessageReader reader)
    {
        mapId = reader.ReadPacked();
        UnitsBinary = reader.ReadBytes();
    }
}
