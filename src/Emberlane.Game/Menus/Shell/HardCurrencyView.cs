/*
 * Hands the gems to the inherited SetValue, from the player data on a reload and from the gems
 * event while enabled; an active view counts to them.
 */
using Emberlane.Game.Backend.Player;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The player's gems.</summary>
public sealed class HardCurrencyView : CurrencyView
{
    protected override void Reload() => SetValue(Helper_PlayerData.GetPlayerGems());

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_MenuEvents.OnPlayerGemsUpdated += SetValue;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_MenuEvents.OnPlayerGemsUpdated -= SetValue;
    }
}
