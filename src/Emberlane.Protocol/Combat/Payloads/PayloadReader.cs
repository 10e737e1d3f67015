/*
 * Decodes a stream into records and turns them into payload objects, starting from the root in
 * Read. Build picks a builder for each record, and BuildObject, BuildList and BuildArray call it
 * back for their parts with the type that belongs there. One instance serves one payload, because
 * the built objects and the element budget are shared by the whole graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Emberlane.Protocol.Combat.Payloads;

/// <summary>Builds payload objects from an [MS-NRBF] stream. The expected field type decides what is built, never the peer.</summary>
internal sealed class PayloadReader
{
    // A few bytes can announce billions of nulls, so lengths are checked before anything is allocated.
    private const int MaxElements = 8192;

    /// <summary>
    /// Keyed by record id, so two references to one record yield the same object.
    /// </summary>
    private readonly Dictionary<SerializationRecordId, object> _built = [];
    private int _elementsLeft = MaxElements;

    public static object Read(byte[] bytes)
    {
        // The filter does not list InvalidDataException, so those thrown by this class pass
        // through with their own message.
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return new PayloadReader().Build(NrbfDecoder.Decode(stream), typeof(object))!;
        }
        catch (Exception failure) when (failure is SerializationException or IOException or NotSupportedException
            or DecoderFallbackException or InvalidOperationException or ArgumentException or FormatException)
        {
            throw new InvalidDataException("The payload is not a readable object stream.", failure);
        }
    }

    private static object? Member(ClassRecord record, string name) =>
        record.HasMember(name) ? record.GetRawValue(name) : throw new InvalidDataException($"A payload record lacks {name}.");

    /// <summary>
    /// Looks up the record's name or, for a list, the name of its single element type, and forms
    /// the list type around the result. Names are only matched against the table in PayloadTypes;
    /// no type is loaded by name.
    /// </summary>
    private static Type Resolve(TypeName name)
    {
        var isList = name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == PayloadTypes.ListName;
        var type = PayloadTypes.Find(isList && name.GetGenericArguments() is [var element] ? element.FullName : name.FullName)
            ?? throw new InvalidDataException("The payload names a type that is not allowed.");
        return isList ? typeof(List<>).MakeGenericType(type) : type;
    }

    private static InvalidDataException Mismatch(Type expected) => new($"The payload holds something else where {expected.Name} belongs.");

    private object? Build(object? raw, Type expected)
    {
        if (raw is null && !expected.IsValueType)
        {
            return null;
        }

        // The order matters: enums are made anew each time, and a known record is reused before
        // any builder runs. A record that fits no case, such as an array where none is expected,
        // becomes null and fails the check below.
        var value = raw switch
        {
            ClassRecord record when expected.IsEnum => BuildEnum(record, expected),
            SerializationRecord record when _built.TryGetValue(record.Id, out var known) => known,
            ClassRecord record => _built[record.Id] = BuildObject(record, expected),
            ArrayRecord record when expected.IsArray => _built[record.Id] = BuildArray(record, expected.GetElementType()!),
            SerializationRecord => null,
            _ => raw,
        };
        // Reused objects are checked too, since a reference may point to something built for a
        // field of another type. Null also fails here, so a value-type field must have a value.
        return expected.IsInstanceOfType(value) ? value : throw Mismatch(expected);
    }

    private static object BuildEnum(ClassRecord record, Type type) =>
        record.TypeName.FullName == type.Name && Member(record, PayloadTypes.EnumValue) is int number
            ? Enum.ToObject(type, number)
            : throw Mismatch(type);

    private object BuildObject(ClassRecord record, Type expected)
    {
        var type = Resolve(record.TypeName);
        if (!expected.IsAssignableFrom(type))
        {
            throw Mismatch(expected);
        }

        if (PayloadTypes.IsList(type))
        {
            return BuildList(record, type);
        }

        // IEventContainer can be resolved as a list's element type but has no fields entry, so a
        // record that names it directly is refused here.
        var fields = PayloadTypes.FieldsOf(type) ?? throw Mismatch(expected);
        // No constructor or field initializer runs, so every field must come from the record;
        // Member throws if one is absent.
        var instance = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
        {
            field.SetValue(instance, Build(Member(record, field.Name), field.FieldType));
        }

        return instance;
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        // The array may be longer than the list: with four items and a size of 3, only the first
        // three are copied.
        if (Build(Member(record, PayloadTypes.ListItems), type.GenericTypeArguments[0].MakeArrayType()) is not Array items
            || Member(record, PayloadTypes.ListSize) is not int size || size < 0 || size > items.Length)
        {
            throw Mismatch(type);
        }

        // Several lists can share one array, which is charged only when it is built, so each copy
        // is charged as well. A list of 3,000 with an array of that length costs 6,000 of the
        // 8,192.
        Spend(size);
        var list = (IList)Activator.CreateInstance(type)!;
        for (var index = 0; index < size; index++)
        {
            list.Add(items.GetValue(index));
        }

        return list;
    }

    private Array BuildArray(ArrayRecord record, Type elementType)
    {
        // Must precede GetArray, which allocates the full length.
        Spend(record.Lengths[0]);
        Array elements = record switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Mismatch(elementType.MakeArrayType()),
        };
        var array = Array.CreateInstance(elementType, elements.Length);
        for (var index = 0; index < array.Length; index++)
        {
            array.SetValue(Build(elements.GetValue(index), elementType), index);
        }

        return array;
    }

    private void Spend(int elements)
    {
        if (elements > _elementsLeft)
        {
            throw new InvalidDataException($"The payload holds more than {MaxElements} elements.");
        }

        _elementsLeft -= elements;
    }
}
