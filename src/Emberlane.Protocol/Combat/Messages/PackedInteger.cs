namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The ranges of the packed integer encoding, and the first bytes that announce each length.</summary>
internal static class PackedInteger
{
    public const uint OneByteMax = 240;
    public const uint ThreeByteMin = 2288;
    public const uint FourByteMin = 67824;
    public const uint FiveByteMin = 1 << 24;

    public const byte TwoByteMark = 241;
    public const byte ThreeByteMark = 249;
    public const byte FourByteMark = 250;
    public const byte FiveByteMark = 251;
}
