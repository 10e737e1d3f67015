using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend;

namespace Emberlane.Server.Players;

/// <summary>Why a name was refused, in English for logs and other clients; the game shows the code's own text.</summary>
internal static class NameRefusals
{
    public static (NameReason Reason, string Message)? Of(NameFault fault) =>
        NameReason.Of(fault) is not { } reason ? null : (reason, fault switch
        {
            NameFault.Blank => "A name cannot be spaces alone.",
            NameFault.Invisible => "A name cannot hold control or format characters.",
            NameFault.Markup => "A name cannot hold angle brackets.",
            NameFault.TooManyMarks => $"A character of a name carries at most {Names.MaxMarksPerCharacter} marks.",
            NameFault.TooLarge => $"A name takes at most {Names.MaxCodeUnits} UTF-16 code units.",
            _ => $"A name has at most {Names.MaxLength} characters.",
        });

    public static (NameReason Reason, string Message) TooShort { get; } =
        (NameReason.TooShort, $"A name has {Names.MinDisplayNameLength} to {Names.MaxLength} characters.");
}
