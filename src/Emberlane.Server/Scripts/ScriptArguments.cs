using Emberlane.Protocol.Backend;
using Newtonsoft.Json;

namespace Emberlane.Server.Scripts;

/// <summary>Every argument that any script takes. One that was left out names nothing that a player can own.</summary>
internal sealed record ScriptArguments(int HeroId, int CardId, string? PackId, string? Name)
{
    public static ScriptArguments From(object? functionParameter)
    {
        try
        {
            return BackendWire.Read<ScriptArguments>(BackendWire.Write(functionParameter ?? new object()));
        }
        catch (JsonException)
        {
            throw new ScriptRefusedException("InvalidArguments", "The script's arguments cannot be read.");
        }
    }
}
