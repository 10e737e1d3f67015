using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>Where to fight. Without an address, no server was found.</summary>
public sealed class MatchmakeResult
{
    public string? ServerIPV4Address;
    public string? ServerPublicDNSName;
    public int? ServerPort;
    public string? Ticket;
    public MatchmakeStatus Status;
}
