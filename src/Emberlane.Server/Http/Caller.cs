using System.Net;

namespace Emberlane.Server.Http;

/// <summary>The player behind a request, as the session ticket proves.</summary>
/// <param name="ServerAddress">The IPv4 address under which this player reaches this machine.</param>
internal sealed record Caller(string PlayerId, string TitleId, IPAddress ServerAddress);
