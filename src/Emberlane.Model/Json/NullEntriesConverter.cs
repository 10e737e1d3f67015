/*
 * Takes over the reading of those collections whose type ShapeOf recognises. ReadJson looks up the
 * cached shape and hands the reader to ReadList or ReadMap, which step through the tokens with
 * NextEntry and let the serializer read each kept element, so nested collections come back through
 * the same converter. The reader's position is the state they share: each collection starts on its
 * opening token and ends on its closing one.
 */
using System.Collections;
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Emberlane.Model.Json;

/// <summary>
/// Reads a list, an array or a map keyed by text and leaves out its null entries, each reported by its path, so that one bad entry
/// from another party costs only itself. An absent or null collection stays null, as without this converter.
/// </summary>
public sealed class NullEntriesConverter(Action<string> report) : JsonConverter
{
    // Asked of every member's type on every read, and by several threads.
    private static readonly ConcurrentDictionary<Type, Shape?> Shapes = new();

    /// <summary>
    /// False makes the serializer write collections in its default way and never call WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => ShapeOf(objectType) is not null;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        var shape = ShapeOf(objectType)!;
        // Unless the settings say Replace, entries go into the collection that the member already
        // holds, after those in it. An array cannot grow, so it is built anew.
        var reuse = serializer.ObjectCreationHandling != ObjectCreationHandling.Replace && !objectType.IsArray;
        return shape.IsMap
            ? ReadMap(reader, shape, reuse ? existingValue as IDictionary : null, serializer)
            : ReadList(reader, shape, objectType.IsArray, reuse ? existingValue as IList : null, serializer);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    private static Shape? ShapeOf(Type type) => Shapes.GetOrAdd(type, static type =>
    {
        if (type.IsArray)
        {
            // Bytes travel as Base64 text.
            return type.GetArrayRank() == 1 && type.GetElementType() is { } element && element != typeof(byte) ? new Shape(element) : null;
        }

        if (!type.IsGenericType)
        {
            return null;
        }

        var arguments = type.GetGenericArguments();
        // Accepts List<T> and the interfaces it implements, such as IReadOnlyList<T>. A HashSet<T>
        // fails the test, gets no shape and is read without this converter.
        if (arguments.Length == 1 && type.IsAssignableFrom(typeof(List<>).MakeGenericType(arguments)))
        {
            return new Shape(arguments[0]);
        }

        return arguments.Length == 2 && arguments[0] == typeof(string)
            && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(arguments))
            ? new Shape(arguments[1], IsMap: true)
            : null;
    });

    private object ReadList(JsonReader reader, Shape shape, bool isArray, IList? existing, JsonSerializer serializer)
    {
        Expect(reader, JsonToken.StartArray);
        // An existing collection that refuses additions, such as an array behind an IList<T>
        // member, is replaced by a new list.
        var items = existing is { IsReadOnly: false, IsFixedSize: false } ? existing : shape.NewList();
        while (NextEntry(reader, JsonToken.EndArray))
        {
            if (IsLeftOut(reader, shape))
            {
                continue;
            }

            // Deserialize stops on the element's last token, so the next NextEntry call moves on
            // to the following entry.
            items.Add(serializer.Deserialize(reader, shape.Element));
        }

        if (!isArray)
        {
            return items;
        }

        // The length is known only once nulls are dropped: ["a", null, "b"] read as string[] gives
        // two elements.
        var array = Array.CreateInstance(shape.Element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private IDictionary ReadMap(JsonReader reader, Shape shape, IDictionary? existing, JsonSerializer serializer)
    {
        Expect(reader, JsonToken.StartObject);
        var entries = existing is { IsReadOnly: false } ? existing : shape.NewMap();
        while (NextEntry(reader, JsonToken.EndObject))
        {
            var key = (string)reader.Value!;
            // The reader stands on the property name; this second step brings it to the value.
            if (!NextEntry(reader, JsonToken.EndObject))
            {
                throw new JsonSerializationException($"The map ends without a value for \"{key}\" at {reader.Path}.");
            }

            if (!IsLeftOut(reader, shape))
            {
                // The indexer lets a repeated key overwrite, where Add would throw: {"a":1,"a":2}
                // gives 2. A null that is left out does not clear an earlier value.
                entries[key] = serializer.Deserialize(reader, shape.Element);
            }
        }

        return entries;
    }

    private static void Expect(JsonReader reader, JsonToken token)
    {
        if (reader.TokenType != token)
        {
            throw new JsonSerializationException($"Expected {token} but found {reader.TokenType} at {reader.Path}.");
        }
    }

    /// <summary>Moves to the next entry past any comments; false at the collection's end.</summary>
    private static bool NextEntry(JsonReader reader, JsonToken end)
    {
        do
        {
            if (!reader.Read())
            {
                throw new JsonSerializationException($"The text ends inside a collection at {reader.Path}.");
            }
        }
        while (reader.TokenType == JsonToken.Comment);

        return reader.TokenType != end;
    }

    // Where null is a value that the element may have, it is kept.
    private bool IsLeftOut(JsonReader reader, Shape shape)
    {
        // Only Nullable<T> elements keep null: a List<int?> retains it, while a List<int> or
        // List<string> loses it.
        if (reader.TokenType is not (JsonToken.Null or JsonToken.Undefined) || shape.HoldsNull)
        {
            return false;
        }

        report($"Left out a null entry at {reader.Path}");
        return true;
    }

    private sealed record Shape(Type Element, bool IsMap = false)
    {
        public bool HoldsNull => Nullable.GetUnderlyingType(Element) is not null;

        public IList NewList() => (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(Element))!;

        public IDictionary NewMap() =>
            (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), Element))!;
    }
}
