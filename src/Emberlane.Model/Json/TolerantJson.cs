using Newtonsoft.Json;

namespace Emberlane.Model.Json;

/// <summary>How JSON that another party wrote is read: as plain JSON, but a null entry of a collection costs only itself.</summary>
public static class TolerantJson
{
    /// <summary>Adds the tolerance to a dialect, which is then for reading only.</summary>
    /// <param name="dialect">Settings of the writer's own.</param>
    /// <param name="warn">Hears of each entry left out.</param>
    public static JsonSerializerSettings With(JsonSerializerSettings dialect, Action<string> warn)
    {
        dialect.Converters.Add(new NullEntriesConverter(warn));
        return dialect;
    }

    /// <summary>The value in the text, or null for the text "null".</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json, Action<string> warn) => JsonConvert.DeserializeObject<T>(json, With(new(), warn));
}
