using Emberlane.Model.Json;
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

    private static readonly JsonSerializerSettings Settings = Dialect();

    public static string OperationOf(Type requestType) => requestType.Name[..^RequestSuffix.Length];

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException("The JSON text holds no value.");

    /// <summary>As <see cref="Read{T}"/>, for an answer from a peer: a null entry of a collection is left out, and told.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T ReadAnswer<T>(string json, Action<string> warn) =>
        JsonConvert.DeserializeObject<T>(json, TolerantJson.With(Dialect(), warn))
        ?? throw new JsonSerializationException("The JSON text holds no value.");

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

    // Ignoring nulls when reading keeps a member's default, so a peer cannot plant null in a field that promises a value.
    private static JsonSerializerSettings Dialect() => new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Converters = { new StringEnumConverter() },
    };
}
