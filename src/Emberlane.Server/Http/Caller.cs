using System.Net;

namespace Emberlane.Server.Http;

/// <summary>
/// The player behind a request, as the session ticket proves, the IPv4 address at which they reach this machine, and the address
/// that they call from.
/// </summary>
internal sealed record Caller(string PlayerId, string TitleId, IPAddress ServerAddress, IPAddress Address);
