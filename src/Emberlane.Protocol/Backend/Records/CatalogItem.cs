namespace Emberlane.Protocol.Backend.Records;

/// <summary>Something that a player can own or buy.</summary>
public sealed class CatalogItem
{
    public string ItemId = "";

    /// <summary>A hero, a card or a kind of bundle.</summary>
    public string ItemClass = "";

    public CatalogItemBundleInfo? Bundle;

    /// <summary>JSON whose shape depends on the class.</summary>
    public string? CustomData;
}
