using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>What a script answered, or why it refused.</summary>
public sealed class ExecuteCloudScriptResult
{
    public string FunctionName = "";

    /// <summary>On the client a bool, or an object whose text is its JSON.</summary>
    public object? FunctionResult;

    public ScriptExecutionError? Error;
}
