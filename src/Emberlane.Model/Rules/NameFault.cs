namespace Emberlane.Model.Rules;

/// <summary>Why a name is refused.</summary>
public enum NameFault
{
    None,
    Blank,
    TooLong,
    Invisible,
    Markup,
    TooManyMarks,
    TooLarge,
}
