using Emberlane.Engine.Text;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Foundation.Bridge;

/// <summary>
/// Why something was refused, as the player is to read it: the term <c>reasons/</c> and the name, its parameters filled with the
/// values given. A refusal keeps its English message for the log; the player never reads that.
/// </summary>
public sealed record Reason(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    public string Term => $"reasons/{Name}";

    public static Reason Of(PlayFabError error) => new($"{error.Error}", ReasonParameters.Read(error.ErrorDetails));

    /// <summary>The error's reason where the language has a text for it, and the named one otherwise.</summary>
    public static Reason Of(PlayFabError error, string otherwise) =>
        Of(error) is var reason && Localization.Translate(reason.Term) is not null ? reason : Named(otherwise);

    /// <summary>A reason that the game finds itself, named and filled as the backend would.</summary>
    public static Reason Of(PlayFabErrorCode code, params (string Name, IConvertible Value)[] parameters) =>
        Named($"{code}", [.. parameters.Select(parameter => (parameter.Name, $"{parameter.Value}"))]);

    public static Reason Named(string name, params (string Name, string Value)[] parameters) =>
        new(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
