using Emberlane.Engine.Host;
using Emberlane.Engine.Storage;
using Emberlane.Game.Platform;

namespace Emberlane.Desktop.StandIns;

/// <summary>Gives the game the services that its platform would have.</summary>
internal static class PhoneStandIns
{
    private const string DeviceIdPreference = "StandInDeviceId";

    public static void Install(DevicePlatform platform)
    {
        var isAndroid = platform == DevicePlatform.Android;
        PhoneServices.Facebook = new FacebookStandIn();
        PhoneServices.PlayGames = isAndroid ? new PlayGamesStandIn() : null;
        Device.UniqueIdentifier = isAndroid ? AndroidDeviceId() : "";

        // The game refuses to buy on a desktop, but its gem packs still ask the store for their prices.
        PhoneServices.Store = new LocalPurchaseStore();
    }

    /// <summary>A phone has an id of its own; here each data folder is one phone.</summary>
    private static string AndroidDeviceId()
    {
        if (!Preferences.Has(DeviceIdPreference))
        {
            Preferences.SetString(DeviceIdPreference, Guid.NewGuid().ToString("N"));
        }

        return Preferences.GetString(DeviceIdPreference);
    }
}
