/*
 * Answers GetUserInventoryRequest with owned items, balances and recharge times.
 */
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>The player's items and balances.</summary>
public sealed class GetUserInventoryResult
{
    public List<ItemInstance> Inventory = [];
    /// <summary>
    /// Balances are int but StoreItem prices are uint; C# compares the two as long.
    /// </summary>
    public Dictionary<string, int> VirtualCurrency = [];
    public Dictionary<string, VirtualCurrencyRechargeTime> VirtualCurrencyRechargeTimes = [];
}
