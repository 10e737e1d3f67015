namespace Emberlane.Model.Rules;

/// <summary>The rule for the names that players choose.</summary>
public static class Names
{
    public const int MinDisplayNameLength = 3;
    public const int MaxLength = 20;

    /// <summary>Names end up in labels, which would read angle brackets as markup.</summary>
    public static bool IsAcceptable(string name) =>
        name.Length <= MaxLength && !name.Any(character => char.IsControl(character) || character is '<' or '>');
}
