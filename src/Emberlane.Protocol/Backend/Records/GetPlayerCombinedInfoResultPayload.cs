namespace Emberlane.Protocol.Backend.Records;

/// <summary>The player's state. A part that was not asked for is null.</summary>
public sealed class GetPlayerCombinedInfoResultPayload
{
    public Dictionary<string, string>? TitleData;
    public Dictionary<string, UserDataRecord>? UserData;
    public Dictionary<string, UserDataRecord>? UserReadOnlyData;
    public List<ItemInstance>? UserInventory;
    public Dictionary<string, int>? UserVirtualCurrency;
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes;
    public UserAccountInfo? AccountInfo;
}
