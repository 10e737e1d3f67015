using System.Net;
using System.Net.Sockets;

namespace Emberlane.Server.Limits;

/// <summary>
/// What every count kept per address is kept for: one IPv4 address, or one IPv6 /64. A provider hands a home a whole /64, and a
/// host picks any address within it at will, so counting its addresses one by one would count nothing.
/// </summary>
internal readonly record struct Household
{
    private const int PrefixBytes = 8;

    private readonly IPAddress _prefix;

    private Household(IPAddress prefix) => _prefix = prefix;

    /// <summary>An IPv4 address mapped into IPv6 counts as itself.</summary>
    public static Household Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return new Household(address.MapToIPv4());
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return new Household(address);
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, PrefixBytes, bytes.Length - PrefixBytes);
        return new Household(new IPAddress(bytes));
    }

    public override string ToString() =>
        _prefix.AddressFamily == AddressFamily.InterNetworkV6 ? $"{_prefix}/{PrefixBytes * 8}" : _prefix.ToString();
}
