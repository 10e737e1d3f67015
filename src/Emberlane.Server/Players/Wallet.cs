using Emberlane.Model;
using Newtonsoft.Json;

namespace Emberlane.Server.Players;

/// <summary>A player's gold, gems and energy. No balance ever falls below zero or wraps around.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Wallet
{
    [JsonProperty(nameof(Balances))]
    private readonly Dictionary<string, int> _balances = new()
    {
        [GlobalStrings.SC_CURRENCY] = 0,
        [GlobalStrings.HC_CURRENCY] = 0,
        [GlobalStrings.ENERGY_CURRENCY] = 0,
    };

    /// <summary>When the unit of energy that is now on its way began to recharge.</summary>
    [JsonProperty]
    public DateTime RechargingSince { get; private set; }

    public IReadOnlyDictionary<string, int> Balances => _balances;

    public int Gold => _balances[GlobalStrings.SC_CURRENCY];

    public int Gems => _balances[GlobalStrings.HC_CURRENCY];

    public int Energy => _balances[GlobalStrings.ENERGY_CURRENCY];

    public void Add(string currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        _balances[currency] = (int)Math.Min(_balances[currency] + amount, int.MaxValue);
    }

    public bool TrySpend(string currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (!_balances.TryGetValue(currency, out var balance) || balance < amount)
        {
            return false;
        }

        _balances[currency] = (int)(balance - amount);
        return true;
    }

    public void FillEnergy(EnergyRules rules) => Add(GlobalStrings.ENERGY_CURRENCY, Math.Max(0, rules.Maximum - Energy));

    /// <summary>Credits the energy earned until now. It runs before every change, so time spent at the maximum earns nothing.</summary>
    public void Recharge(EnergyRules rules, DateTime now)
    {
        var missing = Math.Max(0, rules.Maximum - Energy);
        var earned = (int)Math.Clamp((now - RechargingSince) / rules.Interval, 0, missing);
        Add(GlobalStrings.ENERGY_CURRENCY, earned);

        var clockWentBack = now < RechargingSince;
        RechargingSince = earned == missing || clockWentBack ? now : RechargingSince + earned * rules.Interval;
    }
}
