namespace Emberlane.Protocol.Combat.Messages;

/// <summary>A socket error, reported by the transport to its own side.</summary>
public sealed class ErrorMessage : MessageBase
{
    public int ErrorCode;

    public override void Write(MessageWriter writer) => writer.WritePacked(ErrorCode);

    public override void Read(MessageReader reader) => ErrorCode = reader.ReadPacked();
}
