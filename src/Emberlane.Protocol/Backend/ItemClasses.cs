/*
 * Gives the values that ItemClass takes in catalog items and owned items.
 */
namespace Emberlane.Protocol.Backend;

/// <summary>The kinds of catalog item.</summary>
public static class ItemClasses
{
    public const string Hero = "hero";
    public const string Card = "card";
    public const string CardBundle = "bundle_card";
    /// <summary>
    /// Ends in the code from Currencies in lower case: SC gives bundle_sc.
    /// </summary>
    public const string GoldBundle = "bundle_sc";
    public const string GemBundle = "bundle_hc";
    public const string EnergyBundle = "bundle_en";
}
