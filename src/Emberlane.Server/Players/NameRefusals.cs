using Emberlane.Model.Rules;

namespace Emberlane.Server.Players;

/// <summary>Why a name was refused, in words that the game looks up to say it in the player's language: change them there too.</summary>
internal static class NameRefusals
{
    public static string? Of(NameFault fault) => fault switch
    {
        NameFault.Blank => "A name cannot be spaces alone.",
        NameFault.Invisible => "A name cannot hold control or format characters.",
        NameFault.Markup => "A name cannot hold angle brackets.",
        NameFault.TooLong => $"A name has at most {Names.MaxLength} characters.",
        _ => null,
    };
}
