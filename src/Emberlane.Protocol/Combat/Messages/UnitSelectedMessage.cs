/*
 * Has the same body as NextUnitMessage, so only the envelope's id tells the two apart.
 */
namespace Emberlane.Protocol.Combat.Messages;

/// <summary>A player's choice of unit.</summary>
public sealed class UnitSelectedMessage : MessageBase
{
    public int CombatId;

    public override void Write(MessageWriter writer) => writer.WritePacked(CombatId);

    public override void Read(MessageReader reader) => CombatId = reader.ReadPacked();
}
