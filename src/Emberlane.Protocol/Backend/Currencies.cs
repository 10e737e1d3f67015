namespace Emberlane.Protocol.Backend;

/// <summary>The codes of the currencies.</summary>
public static class Currencies
{
    public const string Gold = "SC";
    public const string Gems = "HC";
    public const string Energy = "EN";

    /// <summary>Marks a price, in hundredths, that is paid in the phone's store. Nobody has a balance of it.</summary>
    public const string RealMoney = "RM";
}
