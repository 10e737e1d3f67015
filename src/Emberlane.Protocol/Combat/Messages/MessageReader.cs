/*
 * Takes fields off the front of a byte block, in the order and encodings that MessageWriter used.
 * Every read ends in Take, which checks the length and moves _rest forward. The bytes carry no
 * field types, so a read of the wrong kind can succeed and shift all that follows.
 */
using System.Text;

namespace Emberlane.Protocol.Combat.Messages;

/// <summary>Reads what <see cref="MessageWriter"/> wrote. Reading past the end throws <see cref="InvalidDataException"/>.</summary>
public sealed class MessageReader(ReadOnlyMemory<byte> bytes)
{
    private ReadOnlyMemory<byte> _rest = bytes;

    public int ReadPacked()
    {
        // The first byte gives the length: 241 then 60 yields 240 + 0 + 60 = 300, while 251 and
        // above announce four more bytes.
        var first = ReadByte();
        var value = first switch
        {
            < PackedInteger.TwoByteMark => first,
            < PackedInteger.ThreeByteMark => PackedInteger.OneByteMax + ((uint)(first - PackedInteger.TwoByteMark) << 8) + ReadByte(),
            PackedInteger.ThreeByteMark => PackedInteger.ThreeByteMin + ((uint)ReadByte() << 8) + ReadByte(),
            PackedInteger.FourByteMark => ReadLittleEndian(3),
            _ => ReadLittleEndian(4),
        };
        return unchecked((int)value);
    }

    public bool ReadBool() => ReadByte() == 1;

    public string ReadString() => Encoding.UTF8.GetString(TakeCounted());

    public byte[] ReadBytes() => TakeCounted().ToArray();

    public short ReadInt16() => unchecked((short)ReadLittleEndian(sizeof(short)));

    private byte ReadByte() => Take(1)[0];

    private ReadOnlySpan<byte> TakeCounted() => Take((int)ReadLittleEndian(sizeof(ushort)));

    private uint ReadLittleEndian(int byteCount)
    {
        var value = 0u;
        for (var index = 0; index < byteCount; index++)
        {
            value |= (uint)ReadByte() << (8 * index);
        }

        return value;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before _rest changes, so a failed take consumes nothing.
        if (count > _rest.Length)
        {
            throw new InvalidDataException("The message is shorter than its fields.");
        }

        var taken = _rest.Span[..count];
        _rest = _rest[count..];
        return taken;
    }
}
