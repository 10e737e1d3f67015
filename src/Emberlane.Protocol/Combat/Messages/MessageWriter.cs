/*
 * Appends fields to a growing buffer that ToArray copies out. Packed integers spend fewer bytes on
 * smaller values, while strings and byte blocks carry a 16-bit length in front. MessageReader must
 * mirror each encoding and the order of the calls.
 */
using System.Text;

namespace Emberlane.Protocol.Combat.Messages;

/// <summary>Builds a message body from the wire's field encodings. Multi-byte values are little-endian.</summary>
public sealed class MessageWriter
{
    /// <summary>
    /// Counted in UTF-8 bytes, not characters, and lower than the 65,535 that WriteBytes allows.
    /// </summary>
    private const int MaxStringBytes = short.MaxValue;

    private readonly List<byte> _bytes = [];

    public byte[] ToArray() => [.. _bytes];

    /// <summary>Writes one to five bytes; a negative number travels as its two's-complement pattern.</summary>
    public void WritePacked(int number)
    {
        // As unsigned, a negative number falls in the highest range: -1 becomes 251 and four bytes
        // of 255.
        var value = unchecked((uint)number);
        if (value <= PackedInteger.OneByteMax)
        {
            _bytes.Add((byte)value);
        }
        else if (value < PackedInteger.ThreeByteMin)
        {
            // The high bits go into the mark itself, high byte first: 2287 leaves 2047, written as
            // 248 and 255. The next value, 2288, starts the three-byte form.
            var rest = value - PackedInteger.OneByteMax;
            _bytes.AddRange([(byte)((rest >> 8) + PackedInteger.TwoByteMark), (byte)rest]);
        }
        else if (value < PackedInteger.FourByteMin)
        {
            var rest = value - PackedInteger.ThreeByteMin;
            _bytes.AddRange([PackedInteger.ThreeByteMark, (byte)(rest >> 8), (byte)rest]);
        }
        else if (value < PackedInteger.FiveByteMin)
        {
            _bytes.Add(PackedInteger.FourByteMark);
            WriteLittleEndian(value, 3);
        }
        else
        {
            _bytes.Add(PackedInteger.FiveByteMark);
            WriteLittleEndian(value, 4);
        }
    }

    public void WriteBool(bool value) => _bytes.Add(value ? (byte)1 : (byte)0);

    public void WriteString(string? text) => WriteCounted(Encoding.UTF8.GetBytes(text ?? ""), MaxStringBytes);

    public void WriteBytes(byte[]? bytes) => WriteCounted(bytes ?? [], ushort.MaxValue);

    public void WriteInt16(short value) => WriteLittleEndian(unchecked((ushort)value), sizeof(short));

    private void WriteCounted(byte[] bytes, int limit)
    {
        // Refused before anything is added, so the length always fits its two bytes.
        if (bytes.Length > limit)
        {
            throw new ArgumentException($"A field of {bytes.Length} bytes exceeds the limit of {limit}.");
        }

        WriteLittleEndian((uint)bytes.Length, sizeof(ushort));
        _bytes.AddRange(bytes);
    }

    private void WriteLittleEndian(uint value, int byteCount)
    {
        for (var index = 0; index < byteCount; index++)
        {
            _bytes.Add((byte)(value >> (8 * index)));
        }
    }
}
