/*
 * Repeats the three integers of CardUsedMessage and adds a counted byte block, in an order that
 * Read and Write share.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>A cast that the server has resolved, with the events to play back.</summary>
public sealed class CardUsedResponseMessage : MessageBase
{
    public int CasterId;
    public int LaneNumber;
    public int SkillId;
    /// <summary>
    /// Carried as raw bytes and not decoded here; Write throws above 65,535 of them.
    /// </summary>
    public byte[] EventsBinary = [];

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(CasterId);
        writer.WritePacked(LaneNumber);
        writer.WritePacked(SkillId);
        writer.WriteBytes(EventsBinary);
    }

    public override void Read(MessageReader reader)
    {
        CasterId = reader.ReadPacked();
        LaneNumber = reader.ReadPacked();
        SkillId = reader.ReadPacked();
        EventsBinary = reader.ReadBytes();
    }
}
