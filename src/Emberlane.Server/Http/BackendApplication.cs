/*
 * Answers each HTTP request that Kestrel hands over with one JSON envelope, for success and
 * refusal alike. ProcessRequestAsync gets the envelope from Answer, which handles the health check
 * and bad paths itself and packs the rest into an IncomingCall. RunAsync passes that to the router
 * and turns exceptions into error envelopes, whose own code becomes the HTTP status.
 */
using System.Net;
using System.Net.Sockets;
using Emberlane.Protocol.Backend;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Emberlane.Server.Http;

/// <summary>Turns HTTP requests into operations, and their results and refusals into envelopes.</summary>
internal sealed class BackendApplication(OperationRouter router, Action<string> logError) : IHttpApplication<HttpContext>
{
    private const string OperationPrefix = "/" + BackendWire.OperationPath;
    private const string HealthPath = "/" + BackendWire.HealthPath;

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var answer = await Answer(context);
        // Status and content type must be set before the write, which sends the headers.
        context.Response.StatusCode = answer is PlayFabError error ? error.HttpCode : StatusCodes.Status200OK;
        context.Response.ContentType = BackendWire.ContentType;
        await context.Response.WriteAsync(BackendWire.Write(answer));
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    private async Task<object> Answer(HttpContext context)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "";
        // Needs no ticket and never reaches the router, so it shows only that HTTP answers.
        if (HttpMethods.IsGet(request.Method) && path == HealthPath)
        {
            return new SuccessEnvelope<object> { Data = new object() };
        }

        // The comparison is case-sensitive. Passing it also guarantees that cutting the prefix off
        // the path below stays in range; a path of just the prefix yields an empty operation name.
        if (!HttpMethods.IsPost(request.Method) || !path.StartsWith(OperationPrefix, StringComparison.Ordinal))
        {
            return new PlayFabError(HttpStatusCode.NotFound, PlayFabErrorCode.UnknownOperation, "There is no such page.");
        }

        string body;
        try
        {
            using var reader = new StreamReader(request.Body);
            body = await reader.ReadToEndAsync();
        }
        catch (BadHttpRequestException failure)
        {
            // Kestrel throws this while the body is read, for instance when it exceeds HttpHost's
            // limit of 65,536 bytes. The status is kept, so a body of 70,000 bytes is answered
            // with 413.
            return new PlayFabError((HttpStatusCode)failure.StatusCode, PlayFabErrorCode.InvalidRequest, failure.Message);
        }

        // A missing header gives an empty string. Open operations ignore it; the others look it up
        // as a session and refuse when none is found.
        var ticket = request.Headers[BackendWire.TicketHeader].ToString();
        var call = new IncomingCall(path[OperationPrefix.Length..], body, ticket, ServerAddressOf(context), ClientAddressOf(context));
        return await RunAsync(call);
    }

    private async Task<object> RunAsync(IncomingCall call)
    {
        try
        {
            // Awaited inside the try, because an operation may fail after its first wait, and
            // returning the bare task would let that failure past the catches.
            return new SuccessEnvelope<object> { Data = await router.RunAsync(call) };
        }
        catch (BackendException refusal)
        {
            return refusal.Error;
        }
        catch (Exception fault)
        {
            // The log gets the whole exception, while the client gets only a fixed sentence.
            logError($"{call.Operation} failed: {fault}");
            return new PlayFabError(HttpStatusCode.InternalServerError, PlayFabErrorCode.ServerError, "The server ran into a fault.");
        }
    }

    // The socket's own: a header that names another could be anybody's word.
    private static IPAddress ClientAddressOf(HttpContext context) =>
        context.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } mapped
            ? mapped.MapToIPv4()
            : context.Connection.RemoteIpAddress ?? IPAddress.None;

    // The address that the client dialled comes first: behind a router, the socket's own address is of no use to it.
    private static IPAddress ServerAddressOf(HttpContext context)
    {
        var local = context.Connection.LocalIpAddress;
        IPAddress?[] candidates =
        [
            IPAddress.TryParse(context.Request.Host.Host, out var dialled) ? dialled : null,
            local is { IsIPv4MappedToIPv6: true } ? local.MapToIPv4() : local,
        ];
        // A client that dialled a host name gives no first candidate, so the socket's address is
        // used if it is IPv4. When both are IPv6 or absent, loopback is the answer.
        return candidates.FirstOrDefault(address => address?.AddressFamily == AddressFamily.InterNetwork) ?? IPAddress.Loopback;
    }
}
