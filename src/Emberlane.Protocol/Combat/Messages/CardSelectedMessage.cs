namespace Emberlane.Protocol.Combat.Messages;

/// <summary>A card that a player holds; the skill is -1 once it is released.</summary>
public sealed class CardSelectedMessage : MessageBase
{
    public int CombatId;
    public int SkillId;

    public override void Write(MessageWriter writer)
    {
        writer.WritePacked(CombatId);
        writer.WritePacked(SkillId);
    }

    public override void Read(MessageReader reader)
    {
        CombatId = reader.ReadPacked();
        SkillId = reader.ReadPacked();
    }
}
