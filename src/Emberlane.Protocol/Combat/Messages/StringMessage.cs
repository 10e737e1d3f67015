namespace Emberlane.Protocol.Combat.Messages;

/// <summary>One text: the body of the ready, goodbye and debug messages.</summary>
public sealed class StringMessage : MessageBase
{
    public string Value = "";

    public override void Write(MessageWriter writer) => writer.WriteString(Value);

    public override void Read(MessageReader reader) => Value = reader.ReadString();
}
