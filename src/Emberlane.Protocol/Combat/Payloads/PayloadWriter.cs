/*
 * Turns an object graph into one stream, from Write through WriteStream to a queue of objects not
 * yet written. WriteObject and WriteArray emit one queued object each, and WriteValue puts a
 * reference in place of a nested object, which IdOf queues on first sight. Ids, layouts and the
 * queue belong to one stream, so each call of Write makes a new instance. The order of the output
 * calls is the format itself and cannot be changed freely.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Emberlane.Protocol.Combat.Payloads;

/// <summary>Writes a graph of payload objects as an [MS-NRBF] stream, breadth first, each object and each layout once.</summary>
internal sealed class PayloadWriter(BinaryWriter output, string libraryName)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;

    /// <summary>
    /// Holds the same three primitives that WriteValue writes bare; a field of another primitive
    /// type needs an entry here and a case there.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new() { [typeof(bool)] = 1, [typeof(int)] = 8, [typeof(float)] = 11 };

    /// <summary>
    /// Compares by reference, so two objects with equal contents keep separate ids.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a type to the id of the first object written with it, whose layout later objects refer
    /// to.
    /// </summary>
    private readonly Dictionary<Type, int> _layoutIds = [];
    private readonly Queue<object> _unwritten = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root, string libraryName)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new PayloadWriter(output, libraryName).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// Enums and arrays other than int[] fall through to Class, so their names are written with the
    /// library id.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(int[]) => MemberKind.PrimitiveArray,
        _ when PayloadTypes.IsList(type) => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    private static Member[] MembersOf(object value)
    {
        var type = value.GetType();
        if (type.IsEnum)
        {
            return [new(PayloadTypes.EnumValue, typeof(int), Convert.ToInt32(value))];
        }

        // A list is written as the fields of List itself. The items are copied to an array of the
        // exact length, so a list of three has three items, size 3 and version 3.
        if (value is IList list && PayloadTypes.IsList(type))
        {
            var items = Array.CreateInstance(type.GenericTypeArguments[0], list.Count);
            list.CopyTo(items, 0);
            return
            [
                new(PayloadTypes.ListItems, items.GetType(), items),
                new(PayloadTypes.ListSize, typeof(int), list.Count),
                new(PayloadTypes.ListVersion, typeof(int), list.Count),
            ];
        }

        // Objects of types outside PayloadTypes are refused here.
        var fields = PayloadTypes.FieldsOf(type) ?? throw new ArgumentException($"{type.Name} is not a payload type.");
        return [.. fields.Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];
    }

    private void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(libraryName);

        // Registered by hand because the header has already announced this id; IdOf would give out
        // the next free one.
        _objectIds[root] = RootId;
        _unwritten.Enqueue(root);
        while (_unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
            {
                WriteArray(array, _objectIds[next]);
            }
            else
            {
                WriteObject(next, _objectIds[next]);
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteArray(Array array, int id)
    {
        // Primitive elements use a compact record with only a length; others need the shape, the
        // rank and the element's kind as well.
        var elementType = array.GetType().GetElementType()!;
        if (elementType.IsPrimitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(elementType));
        }

        WriteTypeDetail(elementType);
        foreach (var element in array)
        {
            WriteValue(element);
        }
    }

    private void WriteObject(object value, int id)
    {
        var members = MembersOf(value);
        // The first object of a type carries the layout, later ones only point to it. If the first
        // Card has id 5 and another has id 9, the second writes 9 and 5 and then its values.
        if (_layoutIds.TryAdd(value.GetType(), id))
        {
            WriteLayout(value.GetType(), id, members);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id, _layoutIds[value.GetType()]);
        }

        // Values have no names of their own, so they must follow the member order of the layout.
        Array.ForEach(members, member => WriteValue(member.Value));
    }

    private void WriteLayout(Type type, int id, Member[] members)
    {
        var isOurs = KindOf(type) == MemberKind.Class;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // Names, kinds and type details go out in three separate passes, because the format groups
        // them that way rather than by member.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (isOurs)
        {
            output.Write(LibraryId);
        }
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                // For int[] the code is that of its element; a plain primitive has no element type
                // and uses its own. Strings match no case, as their kind says enough.
                output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        // Primitives go out bare because the layout or array header has already given their type.
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                // Each string gets a fresh id, so equal texts are written again rather than
                // shared.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                output.Write(text);
                break;
            case Enum:
                // Values are written in place, under negative ids that nothing refers to.
                WriteObject(value, -++_lastId);
                break;
            default:
                // The reference may point forward, to an object that is still waiting in the
                // queue.
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    private int IdOf(object value)
    {
        // An object met twice is queued once: the first meeting gives it an id, say 3, and the
        // second only returns 3.
        if (!_objectIds.TryGetValue(value, out var id))
        {
            id = _objectIds[value] = ++_lastId;
            _unwritten.Enqueue(value);
        }

        return id;
    }

    /// <summary>
    /// The reader's Resolve relies on this form: a list carries its element's short name and the
    /// library in double brackets.
    /// </summary>
    private string NameOf(Type type) =>
        PayloadTypes.IsList(type) ? $"{PayloadTypes.ListName}[[{type.GenericTypeArguments[0].Name}, {libraryName}]]" : type.Name;

    /// <summary>
    /// Writes the record's type byte and then each number as four bytes; callers add whatever else
    /// the record needs.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> header)
    {
        output.Write((byte)record);
        foreach (var number in header)
        {
            output.Write(number);
        }
    }

    private sealed record Member(string Name, Type Type, object? Value);
}
