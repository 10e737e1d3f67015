namespace Emberlane.Protocol.Combat.Messages;

/// <summary>Combat events that are applied at once, outside any cast.</summary>
public sealed class SingleEventMessage : MessageBase
{
    public byte[] EventBinary = [];

    public override void Write(MessageWriter writer) => writer.WriteBytes(EventBinary);

    public override void Read(MessageReader reader) => EventBinary = reader.ReadBytes();
}
