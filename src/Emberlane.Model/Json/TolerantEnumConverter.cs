using Newtonsoft.Json;

namespace Emberlane.Model.Json;

/// <summary>
/// Reads an enumeration by name or number and never fails, so content written for a newer client still loads.
/// An unreadable value becomes null where that is allowed, else the member named Unknown, else the lowest member.
/// </summary>
public sealed class TolerantEnumConverter : JsonConverter
{
    private const string FallbackName = "Unknown";

    public static bool IsNullableType(Type type) => Nullable.GetUnderlyingType(type) is not null;

    public override bool CanConvert(Type objectType) => EnumTypeOf(objectType).IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var members = Enum.GetValues(EnumTypeOf(objectType)).Cast<Enum>().OrderBy(Convert.ToInt64).ToList();
        var match = reader.Value switch
        {
            string name => Named(members, name),
            long number => members.Find(member => Convert.ToInt64(member) == number),
            _ => null,
        };

        // An object or array in an enumeration's place must be consumed whole.
        reader.Skip();
        return match is not null || IsNullableType(objectType) ? match : Named(members, FallbackName) ?? members[0];
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());

    private static Type EnumTypeOf(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    private static Enum? Named(List<Enum> members, string name) =>
        members.Find(member => string.Equals(member.ToString(), name, StringComparison.OrdinalIgnoreCase));
}
