/*
 * Wraps BinaryFormatter with a binder that renames types in both directions, so that the tests get
 * streams as a peer with payload types outside any namespace would make them. Write uses
 * BindToName to put bare names and the payload library into the stream, and Read uses BindToType
 * to turn them back into the model's types.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Emberlane.Model.Combat;

namespace Emberlane.Protocol.Tests.Combat;

/// <summary>.NET's own binary formatter, acting as a peer whose payload types have no namespace.</summary>
internal sealed class PlatformFormatter : SerializationBinder
{
    private static readonly Assembly Model = typeof(UnitInstance).Assembly;
    private static readonly string Library = DeploymentSettings.Shipped.PayloadLibraryName;

    public static byte[] Write(object value)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new PlatformFormatter() }.Serialize(stream, value);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) =>
        new BinaryFormatter { Binder = new PlatformFormatter() }.Deserialize(new MemoryStream(bytes));

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        var isOurs = serializedType.Assembly == Model;
        // Null leaves the formatter's own name in place, as for the list type itself or a foreign
        // type like Version.
        assemblyName = isOurs ? Library : null;
        // A list keeps its full generic name, but its element is written bare, as in
        // List`1[[UnitInstance, library]].
        typeName = serializedType.GenericTypeArguments is [var element]
            ? $"{serializedType.GetGenericTypeDefinition().FullName}[[{element.Name}, {Library}]]"
            : isOurs ? serializedType.Name : null;
    }

    public override Type BindToType(string assemblyName, string typeName)
    {
        var name = TypeName.Parse(typeName);
        // Comes before the library check, because a list's own assembly is the platform's. Its
        // element goes through this method again and is checked there.
        if (name.IsConstructedGenericType)
        {
            var element = name.GetGenericArguments().Single();
            var list = Type.GetType(name.GetGenericTypeDefinition().FullName, throwOnError: true)!;
            return list.MakeGenericType(BindToType(element.AssemblyName!.FullName, element.FullName));
        }

        Assert.Equal(Library, assemblyName);
        // An array name is peeled down to its element and wrapped again. The lookup by bare name
        // needs each exported model type's name to be unique, or Single throws.
        return name.IsArray
            ? BindToType(assemblyName, name.GetElementType().FullName).MakeArrayType()
            : Model.GetExportedTypes().Single(type => type.Name == typeName);
    }
}
