namespace Emberlane.Protocol.Backend;

/// <summary>
/// The values that a player reads in a refusal, such as the minutes to wait. They travel beside the details of bad fields, each under
/// its name in capitals with one value, so that the game fills its own text with them and never reads the English message.
/// </summary>
public static class ReasonParameters
{
    public static Dictionary<string, List<string>> Of(params (string Name, IConvertible Value)[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Name, parameter => new List<string> { $"{parameter.Value}" });

    /// <summary>The entries that name a parameter: a field's details, or an entry that holds other than one value, are none.</summary>
    public static Dictionary<string, string> Read(Dictionary<string, List<string>>? details) =>
        (details ?? []).Where(detail => IsParameterName(detail.Key) && detail.Value is [{ } value])
            .ToDictionary(detail => detail.Key, detail => detail.Value[0]);

    private static bool IsParameterName(string name) =>
        name.Any(char.IsAsciiLetterUpper)
        && name.All(character => char.IsAsciiLetterUpper(character) || char.IsAsciiDigit(character) || character == '_');
}
