/*
 * Sends a play as three packed integers without names or tags, so Read and Write must keep the
 * same order: caster, lane, skill.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>A card that the player plays on a lane.</summary>
public sealed class CardUsedMessage : MessageBase
{
    public int CasterId;
    public int LaneNumber;
    public int SkillId;

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(CasterId);
        writer.WritePacked(LaneNumber);
        writer.WritePacked(SkillId);
    }

    public override void Read(MessageReader reader)
    {
        CasterId = reader.ReadPacked();
        LaneNumber = reader.ReadPacked();
        SkillId = reader.ReadPacked();
    }
}
