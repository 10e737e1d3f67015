using Emberlane.Game.Platform.Purchasing;

namespace Emberlane.Game.Platform;

/// <summary>The phone's services. The host sets those that it has before the first scene loads.</summary>
public static class PhoneServices
{
    public static IFacebook Facebook { get; set; } = null!;

    public static IPlayGames? PlayGames { get; set; }

    public static IPurchaseStore? Store { get; set; }
}
