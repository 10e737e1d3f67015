using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Server.Scripts;

/// <summary>A script declines to run. Its changes are rolled back, and the caller gets a script error in a successful answer.</summary>
internal sealed class ScriptRefusedException(string code, string message) : Exception(message)
{
    public ScriptExecutionError Error { get; } = new() { Error = code, Message = message };
}
