using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberlane.Engine.Storage;

/// <summary>Integers and strings that outlast a run. Changes reach the disk at the end of the frame, or on <see cref="Save"/>.</summary>
public static class Preferences
{
    private const int Version = 1;

    private static JsonObject _values = [];
    private static string? _path;
    private static bool _changed;

    /// <summary>Reads the file; without a path the values live in memory only.</summary>
    /// <returns>Where an unreadable file was set aside, or null when all is well.</returns>
    public static string? Open(string? path)
    {
        (_path, _values, _changed) = (path, [], false);
        if (!File.Exists(path))
        {
            return null;
        }

        if (Parse(File.ReadAllBytes(path)) is { } values)
        {
            _values = values;
            return null;
        }

        // The file holds the device id, the only key to the account, so it is never overwritten.
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        File.Move(path, aside);
        Log.Warning($"The preferences could not be read and were set aside as {aside}");
        return aside;
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Read(key, fallback);

    public static string GetString(string key, string fallback = "") => Read(key, fallback);

    public static void SetInt(string key, int value) => Write(key, value);

    public static void SetString(string key, string value) => Write(key, value);

    public static void Delete(string key) => _changed |= _values.Remove(key);

    public static void Save()
    {
        if (!_changed || _path is null)
        {
            return;
        }

        _changed = false;
        var temporary = _path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                {
                    new JsonObject { ["version"] = Version, ["values"] = _values.DeepClone() }.WriteTo(json);
                }

                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            var root = JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return root?["version"]?.GetValue<int>() == Version ? root["values"] as JsonObject : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static T Read<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Write(string key, JsonNode? value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
