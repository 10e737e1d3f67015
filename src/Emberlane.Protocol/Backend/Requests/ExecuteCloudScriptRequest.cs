using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Runs one of the <see cref="CloudScripts"/> for the player.</summary>
public sealed class ExecuteCloudScriptRequest : IRequest<ExecuteCloudScriptResult>
{
    public string FunctionName = "";
    public object? FunctionParameter;
    public bool GeneratePlayStreamEvent;
}
