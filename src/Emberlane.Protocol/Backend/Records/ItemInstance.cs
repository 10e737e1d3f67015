namespace Emberlane.Protocol.Backend.Records;

/// <summary>An item that a player owns.</summary>
public sealed class ItemInstance
{
    public string ItemId = "";
    public string ItemInstanceId = "";
    public string ItemClass = "";

    /// <summary>The number of copies, for items that stack.</summary>
    public int? RemainingUses;

    public Dictionary<string, string>? CustomData;
}
