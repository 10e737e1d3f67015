using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>
/// Proofs that a sender receives what is sent to the address and port it claims: a keyed hash of them and of a coarse time, under a
/// secret that lives as long as the host. Nothing is kept for an address, so a forged one costs one hash and one short answer.
/// </summary>
internal sealed class AddressCookies
{
    public const int Length = TimeBytes + HashBytes;

    private const int TimeBytes = 4;
    private const int HashBytes = 16;

    // A cookie is good for one to two of these: time enough for a round trip and a repeated request, not for a stored list of them.
    private const long SlotMilliseconds = 10_000;

    private readonly byte[] _secret = RandomNumberGenerator.GetBytes(32);

    public void Write(IPEndPoint source, Span<byte> cookie)
    {
        var slot = Now();
        BinaryPrimitives.WriteUInt32LittleEndian(cookie, slot);
        Hash(source, slot, cookie.Slice(TimeBytes, HashBytes));
    }

    public bool Proves(IPEndPoint source, ReadOnlySpan<byte> cookie)
    {
        var slot = BinaryPrimitives.ReadUInt32LittleEndian(cookie);
        if (Now() - slot > 1)
        {
            return false;
        }

        Span<byte> expected = stackalloc byte[HashBytes];
        Hash(source, slot, expected);
        return CryptographicOperations.FixedTimeEquals(expected, cookie.Slice(TimeBytes, HashBytes));
    }

    private static uint Now() => (uint)(Environment.TickCount64 / SlotMilliseconds);

    private void Hash(IPEndPoint source, uint slot, Span<byte> hash)
    {
        Span<byte> claim = stackalloc byte[16 + 2 + TimeBytes];
        source.Address.TryWriteBytes(claim, out var written);
        BinaryPrimitives.WriteUInt16LittleEndian(claim[16..], (ushort)source.Port);
        BinaryPrimitives.WriteUInt32LittleEndian(claim[18..], slot);
        claim[written..16].Clear();
        Span<byte> full = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(_secret, claim, full);
        full[..HashBytes].CopyTo(hash);
    }
}
