namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The playback of a cast has ended, or (out of mana) the player passes.</summary>
public sealed class MoveFinishedMessage : MessageBase
{
    public bool OutOfMana;

    public override void Write(MessageWriter writer) => writer.WriteBool(OutOfMana);

    public override void Read(MessageReader reader) => OutOfMana = reader.ReadBool();
}
