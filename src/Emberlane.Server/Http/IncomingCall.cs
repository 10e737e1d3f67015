using System.Net;

namespace Emberlane.Server.Http;

/// <summary>A request as it came off the wire, and the address that it came from. Nothing in it has been checked.</summary>
internal sealed record IncomingCall(string Operation, string Body, string Ticket, IPAddress ServerAddress, IPAddress ClientAddress);
