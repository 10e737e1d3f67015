namespace Emberlane.Game.Backend.Accounts;

/// <summary>How the player signs in on this device. The numbers are stored.</summary>
public enum UserLoginMethod
{
    DeviceId = 0,
    Email = 1,
    Username = 2,
    GooglePlayGames = 3,
    Facebook = 4,
    Invalid = 5,

    /// <summary>The player has to choose.</summary>
    Unknown = 254,

    /// <summary>Never chosen: the game picks a method and creates an account.</summary>
    Undefined = 255,
}
