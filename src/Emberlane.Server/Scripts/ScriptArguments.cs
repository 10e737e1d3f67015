using Emberlane.Protocol.Backend;

namespace Emberlane.Server.Scripts;

/// <summary>Every argument that any script takes. One that was left out names nothing that a player can own.</summary>
internal sealed record ScriptArguments(int HeroId, int CardId, string? PackId, string? Name)
{
    public static ScriptArguments From(object? functionParameter) =>
        BackendWire.ReadOrNull<ScriptArguments>(BackendWire.Write(functionParameter ?? new object()))
        ?? throw new ScriptRefusedException("InvalidArguments", "The script's arguments cannot be read.");
}
