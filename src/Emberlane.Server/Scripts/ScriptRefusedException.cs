using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Server.Scripts;

/// <summary>A script declines to run. Its changes are rolled back, and the caller gets a script error in a successful answer.</summary>
internal sealed class ScriptRefusedException(string code, string message, Dictionary<string, List<string>>? parameters = null)
    : Exception(message)
{
    /// <summary>A refusal whose reason the player reads, named as a refused call names it.</summary>
    public ScriptRefusedException(PlayFabErrorCode code, string message, params (string Name, IConvertible Value)[] parameters)
        : this($"{code}", message, parameters.Length > 0 ? ReasonParameters.Of(parameters) : null)
    {
    }

    public ScriptExecutionError Error { get; } = new() { Error = code, Message = message, ErrorDetails = parameters };
}
