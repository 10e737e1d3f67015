using System.Text.RegularExpressions;

namespace Emberlane.Engine.Text;

/// <summary>The values of parameters such as {LEVEL} for the localised texts on its object and below it.</summary>
public sealed partial class TextParameters : Component
{
    private readonly Dictionary<string, string> _values = [];

    public void Set(string name, string value)
    {
        _values[name] = value;
        Owner.GetAllInChildren<LocalizedText>(includeInactive: true).ForEach(text => text.Translate());
    }

    internal string Fill(string text) => Parameter().Replace(text, match => _values.GetValueOrDefault(match.Groups[1].Value, match.Value));

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();
}
