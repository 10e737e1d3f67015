using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Player;

// Gold, gems and energy. A currency that the backend has not reported reads as -1.
public static partial class Helper_PlayerData
{
    private const int UnknownAmount = -1;

    private static readonly TimeSpan EnergyTickHoldOff = TimeSpan.FromDays(1);

    private static VirtualCurrencyRechargeTime? EnergyRecharge =>
        VirtualCurrencyRechargeTime.GetValueOrDefault(GlobalStrings.ENERGY_CURRENCY);

    public static int GetPlayerGold() => VirtualCurrency.GetValueOrDefault(GlobalStrings.SC_CURRENCY, UnknownAmount);

    public static int GetPlayerGems() => VirtualCurrency.GetValueOrDefault(GlobalStrings.HC_CURRENCY, UnknownAmount);

    public static int GetPlayerEnergy() => VirtualCurrency.GetValueOrDefault(GlobalStrings.ENERGY_CURRENCY, UnknownAmount);

    public static int GetPlayerEnergyMax() => EnergyRecharge?.RechargeMax ?? UnknownAmount;

    public static DateTime GetPlayerEnergyRecharge() => EnergyRecharge?.RechargeTime ?? DateTime.Today.AddDays(1);

    public static void AddGold(int amount) => Helper_MenuEvents.RaisePlayerGoldUpdatedEvent(Adjust(GlobalStrings.SC_CURRENCY, amount));

    public static void AddGems(int amount) => Helper_MenuEvents.RaisePlayerGemsUpdatedEvent(Adjust(GlobalStrings.HC_CURRENCY, amount));

    public static void AddEnergy(int amount) =>
        Helper_MenuEvents.RaisePlayerEnergyUpdatedEvent(Adjust(GlobalStrings.ENERGY_CURRENCY, amount));

    public static void SubtractGold(int amount) => AddGold(-amount);

    public static void SubtractGems(int amount) => AddGems(-amount);

    public static void SubtractEnergy(int amount) => AddEnergy(-amount);

    /// <summary>Mirrors the currency in a bundle that the player has bought.</summary>
    public static void AddItem(ItemInstance itemInstance)
    {
        var contents = Helper_TitleData.GetCatalogItemById(itemInstance.ItemId)?.Bundle?.BundledVirtualCurrencies ?? [];
        switch (itemInstance.ItemClass)
        {
            case GlobalStrings.ITEMCLASS_SCBUNDLE:
                AddGold((int)contents.GetValueOrDefault(GlobalStrings.SC_CURRENCY));
                break;
            case GlobalStrings.ITEMCLASS_HCBUNDLE:
                AddGems((int)contents.GetValueOrDefault(GlobalStrings.HC_CURRENCY));
                break;
            case GlobalStrings.ITEMCLASS_ENBUNDLE:
                AddEnergy((int)contents.GetValueOrDefault(GlobalStrings.ENERGY_CURRENCY));
                break;
        }

        UpdateNewNotifications();
    }

    /// <summary>Called every frame: reloads the player once the next unit of energy is due.</summary>
    public static void CheckEnergyTime()
    {
        // The menu also runs behind the login screen, where the last player's record is still here but nobody can be loaded.
        if (EnergyRecharge is not { } recharge || Clock.UtcNow < recharge.RechargeTime || !PlayFabClientAPI.IsClientLoggedIn)
        {
            return;
        }

        Adjust(GlobalStrings.ENERGY_CURRENCY, 1);

        // Keeps the tick from firing again until the reload brings the real time.
        recharge.RechargeTime = Clock.UtcNow + EnergyTickHoldOff;
        GetUserAccountInfo();
    }

    private static int Adjust(string currency, int amount) =>
        VirtualCurrency[currency] = VirtualCurrency.GetValueOrDefault(currency) + amount;
}
