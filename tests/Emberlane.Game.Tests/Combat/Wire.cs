using Emberlane.Protocol.Combat.Payloads;

namespace Emberlane.Game.Tests.Combat;

/// <summary>Stands in for the connection between a simulated battle and the client's own units.</summary>
internal static class Wire
{
    /// <summary>The value as a client would decode it, sharing nothing with the original.</summary>
    public static T Carry<T>(T value)
        where T : class => BinaryPacker.Decode<T>(BinaryPacker.Encode(value))!;
}
