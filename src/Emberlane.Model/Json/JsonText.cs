using System.Diagnostics.CodeAnalysis;

namespace Emberlane.Model.Json;

/// <summary>Questions about a JSON text that need no parsing.</summary>
public static class JsonText
{
    /// <summary>Whether the text is worth parsing: stored values are absent as null, as nothing or as the word null.</summary>
    public static bool HasContent([NotNullWhen(true)] string? json) => !string.IsNullOrEmpty(json) && json != "null";
}
