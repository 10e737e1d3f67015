using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Emberlane.Protocol.Backend;

/// <summary>The addresses, header and JSON dialect that the backend and its client agree on.</summary>
public static class BackendWire
{
    public const string OperationPath = "Client/";
    public const string HealthPath = "health";
    public const string TicketHeader = "X-Authorization";
    public const string ContentType = "application/json";

    private const string RequestSuffix = "Request";

    // Ignoring nulls when reading keeps a member's default, so a peer cannot plant null in a field that promises a value.
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Converters = { new StringEnumConverter() },
    };

    public static string OperationOf(Type requestType) => requestType.Name[..^RequestSuffix.Length];

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException("The JSON text holds no value.");

    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? ReadOrNull<T>(string? json)
        where T : class
    {
        try
        {
            return Read<T>(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
