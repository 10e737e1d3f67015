namespace Emberlane.Game.Backend.Shop;

/// <summary>The store that issued a receipt. The numbers are stored.</summary>
public enum IAPProvider
{
    None,
    Google,
    Apple,
    Unknown,
}
