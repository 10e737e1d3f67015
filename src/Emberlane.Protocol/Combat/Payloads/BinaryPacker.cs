namespace Emberlane.Protocol.Combat.Payloads;

/// <summary>Packs the object graphs that travel in byte fields as [MS-NRBF] streams.</summary>
public static class BinaryPacker
{
    /// <exception cref="ArgumentException">The graph holds something that is no payload type.</exception>
    public static byte[] Encode(object value) => PayloadWriter.Write(value, DeploymentSettings.Shipped.PayloadLibraryName);

    /// <summary>Reads one graph and ignores what follows it. An empty field holds no value.</summary>
    /// <exception cref="InvalidDataException">The bytes are no stream, or hold anything but payload types within bounds.</exception>
    public static object? Decode(byte[]? bytes) => bytes is null or [] ? null : PayloadReader.Read(bytes);

    /// <exception cref="InvalidDataException">The bytes cannot be decoded, or hold a value of another type.</exception>
    public static T? Decode<T>(byte[]? bytes)
        where T : class => Decode(bytes) switch
        {
            null => null,
            T value => value,
            var other => throw new InvalidDataException($"The payload is a {other.GetType().Name}, not a {typeof(T).Name}."),
        };
}
