namespace Emberlane.Protocol.Backend.Records;

/// <summary>Why a script refused: a reason that the game shows by its code, and the parameters of it, as a refused call has them.</summary>
public sealed class ScriptExecutionError
{
    /// <summary>The name of a <see cref="PlayFabErrorCode"/> where the player is to read the reason.</summary>
    public string Error = "";

    /// <summary>For logs and other clients.</summary>
    public string Message = "";

    public Dictionary<string, List<string>>? ErrorDetails;
}
