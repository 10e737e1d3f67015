namespace Emberlane.Protocol.Combat.Messages;

/// <summary>One message as it travels: a 16-bit id, then the body.</summary>
public sealed class Envelope
{
    /// <exception cref="InvalidDataException">The bytes are too few to hold an id.</exception>
    public Envelope(byte[] bytes)
    {
        Id = new MessageReader(bytes).ReadInt16();
        Bytes = bytes;
    }

    public Envelope(short id, MessageBase body)
    {
        var writer = new MessageWriter();
        writer.WriteInt16(id);
        body.Write(writer);
        Id = id;
        Bytes = writer.ToArray();
    }

    public short Id { get; }

    public byte[] Bytes { get; }

    /// <exception cref="InvalidDataException">The body is shorter than the message's fields.</exception>
    public T Read<T>()
        where T : MessageBase, new()
    {
        var message = new T();
        message.Read(new MessageReader(Bytes.AsMemory(sizeof(short))));
        return message;
    }
}
