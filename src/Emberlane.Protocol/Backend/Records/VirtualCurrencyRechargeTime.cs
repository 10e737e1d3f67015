namespace Emberlane.Protocol.Backend.Records;

/// <summary>When the next unit of a currency arrives by itself.</summary>
public sealed class VirtualCurrencyRechargeTime
{
    public int RechargeMax;

    /// <summary>In UTC.</summary>
    public DateTime RechargeTime;

    public int SecondsToRecharge;
}
