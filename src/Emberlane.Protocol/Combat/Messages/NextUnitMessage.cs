/*
 * Carries one packed integer, so an id from 0 to 240 takes a single byte.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The unit that moves next.</summary>
public sealed class NextUnitMessage : MessageBase
{
    public int CombatId;

    public override void Write(MessageWriter writer) => writer.WritePacked(CombatId);

    public override void Read(MessageReader reader) => CombatId = reader.ReadPacked();
}
