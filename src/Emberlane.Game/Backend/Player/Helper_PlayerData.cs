using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Player;

// PENDING
public static partial class Helper_PlayerData
{
    public static Dictionary<string, UserDataRecord> UserData { get; } = [];
}
