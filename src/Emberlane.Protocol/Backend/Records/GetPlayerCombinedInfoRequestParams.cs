namespace Emberlane.Protocol.Backend.Records;

/// <summary>Chooses the parts of the player's state to send.</summary>
public sealed class GetPlayerCombinedInfoRequestParams
{
    public bool GetTitleData;

    /// <summary>Null asks for every table.</summary>
    public List<string>? TitleDataKeys;

    public bool GetUserData;
    public bool GetUserReadOnlyData;
    public bool GetUserInventory;
    public bool GetUserVirtualCurrency;
    public bool GetUserAccountInfo;
    public bool GetPlayerStatistics;
}
