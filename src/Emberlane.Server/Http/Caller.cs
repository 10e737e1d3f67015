using System.Net;

namespace Emberlane.Server.Http;

/// <summary>The player behind a request, as the session ticket proves, and the IPv4 address at which they reach this machine.</summary>
internal sealed record Caller(string PlayerId, string TitleId, IPAddress ServerAddress);
