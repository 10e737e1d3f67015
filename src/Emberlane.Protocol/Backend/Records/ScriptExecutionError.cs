namespace Emberlane.Protocol.Backend.Records;

/// <summary>Why a script refused.</summary>
public sealed class ScriptExecutionError
{
    public string Error = "";
    public string Message = "";
}
