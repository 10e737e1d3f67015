using Emberlane.Model.Rules;

namespace Emberlane.Protocol.Backend;

/// <summary>How a name's fault is named to the player, by the server's refusal and by the game's own check alike.</summary>
public sealed record NameReason(PlayFabErrorCode Code, params (string Name, IConvertible Value)[] Parameters)
{
    public static NameReason? Of(NameFault fault) => fault switch
    {
        NameFault.Blank => new(PlayFabErrorCode.NameBlank),
        NameFault.Invisible => new(PlayFabErrorCode.NameInvisible),
        NameFault.Markup => new(PlayFabErrorCode.NameMarkup),
        NameFault.TooLong => new(PlayFabErrorCode.NameTooLong, ("MAX", Names.MaxLength)),
        NameFault.TooManyMarks => new(PlayFabErrorCode.NameTooManyMarks, ("MARKS", Names.MaxMarksPerCharacter)),
        NameFault.TooLarge => new(PlayFabErrorCode.NameTooLarge),
        _ => null,
    };

    /// <summary>A display name is also held to a least length.</summary>
    public static NameReason TooShort { get; } =
        new(PlayFabErrorCode.NameTooShort, ("MIN", Names.MinDisplayNameLength), ("MAX", Names.MaxLength));
}
