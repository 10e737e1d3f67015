using System.Buffers.Binary;

namespace Emberlane.Game.Backend.Player;

/// <summary>Keeps a list of integers in a text preference: Base64 of a type byte, then the integers in little-endian order.</summary>
internal static class IntListPreference
{
    private const byte IntegerTag = 1;
    private const int TagSize = 1;

    /// <summary>An absent or unreadable value is an empty list.</summary>
    public static List<int> Read(string key)
    {
        if (!Preferences.Has(key))
        {
            return [];
        }

        var text = Preferences.GetString(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(int) != TagSize)
        {
            Log.Error($"Corrupt preference file for {key}");
            return [];
        }

        if (bytes[0] != IntegerTag)
        {
            Log.Error($"{key} is not an integer array");
            return [];
        }

        return [.. bytes[TagSize..length].Chunk(sizeof(int)).Select(value => BinaryPrimitives.ReadInt32LittleEndian(value))];
    }

    public static void Write(string key, IReadOnlyList<int> values)
    {
        var bytes = new byte[TagSize + values.Count * sizeof(int)];
        bytes[0] = IntegerTag;
        for (var index = 0; index < values.Count; index++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(TagSize + index * sizeof(int)), values[index]);
        }

        Preferences.SetString(key, Convert.ToBase64String(bytes));
    }
}
